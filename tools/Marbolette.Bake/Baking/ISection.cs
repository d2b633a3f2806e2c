namespace Marbolette.Bake.Baking;

/// <summary>A group of assets that is baked as a whole, and again only when one of its sources has changed.</summary>
internal interface ISection
{
    string Name { get; }

    /// <summary>The folders, relative to the repository, whose files decide what the section makes.</summary>
    IReadOnlyList<string> Sources { get; }

    void Bake(BakeOutput output);
}
