/*
 * Checks when the oven bakes a section and when it leaves it alone, which Bake tells by returning
 * true or false. xUnit makes a new instance for each test, so each starts in a fresh folder with
 * "tunes" already baked once from the source "one".
 */
using Marbolette.Bake.Baking;

namespace Marbolette.Bake.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly Scratch _scratch = new();
    private readonly Oven _oven;
    private readonly FakeSection _tunes = new("tunes");

    public OvenTests()
    {
        _scratch.Write("tunes/source.txt", "one");
        _oven = new Oven(_scratch.Root, _scratch["baked"], TextWriter.Null);
        _oven.Bake(_tunes);
    }

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void OnlyTheSectionWhoseSourceChangedIsBakedAgain()
    {
        var paintings = new FakeSection("paintings");
        _oven.Bake(paintings);
        Assert.False(_oven.Bake(_tunes));

        _scratch.Write("tunes/source.txt", "two");

        Assert.False(_oven.Bake(paintings));
        Assert.True(_oven.Bake(_tunes));
    }

    [Fact]
    public void ALostFileIsBakedAgain()
    {
        File.Delete(_scratch["baked/tunes/b"]);

        Assert.True(_oven.Bake(_tunes));
    }

    [Fact]
    public void AFileThatIsNoLongerMadeIsRemoved()
    {
        _scratch.Write("tunes/source.txt", "two");

        // The source has changed as well, so this bake has a reason to run; the file b is left
        // from the first one.
        _oven.Bake(_tunes with { Files = ["a"] });

        Assert.Equal([_scratch["baked/tunes/a"]], Directory.GetFiles(_scratch["baked/tunes"]));
    }

    [Fact]
    public void AnInterruptedBakeIsRedoneEvenWhenTheChangeIsTakenBack()
    {
        _scratch.Write("tunes/source.txt", "two");
        Assert.Throws<IOException>(() => _oven.Bake(_tunes with { Fails = true }));

        // The source again matches the first, finished bake, but the failed one has written over
        // its files, so that earlier success must not count.
        _scratch.Write("tunes/source.txt", "one");

        Assert.True(_oven.Bake(_tunes));
    }

    private sealed record FakeSection(string Name) : ISection
    {
        public string[] Files { get; init; } = ["a", "b"];

        public bool Fails { get; init; }

        public IReadOnlyList<string> Sources => [Name];

        public void Bake(BakeOutput output)
        {
            // The files are written before the failure, so a failing bake leaves output behind.
            foreach (var file in Files)
                output.Write($"{Name}/{file}", [1]);
            if (Fails)
                throw new IOException("The disk is full.");
        }
    }
}
