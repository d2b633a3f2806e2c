using System.Xml.Linq;
using SkiaSharp;

namespace Marbolette.Game.Play.Dormant;

/// <summary>
/// Builds the live picture of a game that asks for one, which none does. Its bundle holds the frames and the layout "live":
/// <c>&lt;Part name x y z pieces&gt;</c> elements, each with one <c>&lt;Clip frames&gt;</c> or one for each <c>state</c>.
/// </summary>
public sealed class BackStageManager : Behaviour
{
    private readonly List<Texture> _frames = [];

    protected override void OnCreated()
    {
        if (!JigsawModel.inst.isAnm || TexPool.inst.liveBundle is not { } bundle || bundle.ReadText("live") is not { } layout)
            return;

        var scene = new Entity("live", Transform);
        foreach (var part in XElement.Parse(layout).Elements("Part"))
            BuildPart(part, bundle, scene);
        Entity.Add<Director>().Init(scene);
    }

    protected override void OnDestroyed() => _frames.ForEach(frame => frame.Dispose());

    private void BuildPart(XElement element, Bundle bundle, Entity scene)
    {
        var part = new Entity((string?)element.Attribute("name") ?? "", scene.Transform);
        part.Transform.LocalPosition = new Vector3(Number("x"), Number("y"), Number("z"));

        var clips = new OrderedDictionary<string, Sprite[]>();
        foreach (var clip in element.Elements("Clip"))
        {
            var names = ((string?)clip.Attribute("frames") ?? "").Split(' ');
            clips[(string?)clip.Attribute("state") ?? ""] = [.. names.Select(name => ReadFrame(bundle, name))];
        }
        part.Add(new Flipbook(clips));
        if (element.Attribute("pieces") is { } pieces)
            part.Add(new AnimaCfg(pieces.Value, clips.ContainsKey(ANM_STATE.INIT)));

        float Number(string name) => (float?)element.Attribute(name) ?? 0;
    }

    private Sprite ReadFrame(Bundle bundle, string name)
    {
        var frame = Texture.Decode(bundle.ReadBytes(name)) ?? throw new InvalidDataException($"The frame '{name}' is damaged.");
        _frames.Add(frame);
        return new Sprite(name, frame, SKRectI.Create(frame.Width, frame.Height));
    }
}
