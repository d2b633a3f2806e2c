namespace Marbolette.Game.Framework;

/// <summary>What every class that is bound to a package item can do.</summary>
public static class ItemClass
{
    extension<T>(T)
        where T : Component
    {
        /// <summary>Builds the item that the class is bound to.</summary>
        public static T CreateInstance() => (T)Package.Create(typeof(T));
    }
}
