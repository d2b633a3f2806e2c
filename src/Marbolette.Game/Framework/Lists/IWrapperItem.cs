namespace Marbolette.Game.Framework;

/// <summary>The content of a <see cref="UIItemWrapper"/>.</summary>
public interface IWrapperItem
{
    /// <summary>What is placed in the wrapper.</summary>
    Widget obj { get; }

    void OnAdd2Wrapper();

    /// <summary>It has been taken out, and decides itself whether it is disposed or pooled.</summary>
    void OnRemovedWrapper();
}
