/*
 * Builds a Transition from its layout element, checking what it can while the layout is read
 * rather than when the transition plays. Each Animate gives one Track for every pairing of a
 * target with an animated property, and each Cue gives a timed effect. Keys are parted by ">", and
 * the stretches between them, the legs, take their times and eases from lists parted by commas.
 */
using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>Reads a Transition element with its Animate and Cue elements.</summary>
internal static class TransitionReader
{
    private const float DefaultSeconds = 0.3f;
    private const string PresentValue = "*";

    /// <summary>
    /// An attribute of Animate that is not listed here is taken for a property to animate, so a new
    /// setting must be added.
    /// </summary>
    private static readonly string[] _settings = ["target", "start", "stagger", "time", "ease", "label", "bend"];

    public static Transition Read(LayoutNode element, Component owner)
    {
        element.Allow("name", "repeat", "auto");
        List<Track> tracks = [];
        List<Cue> cues = [];
        foreach (var node in element.Children)
        {
            // ReadTracks runs lazily; AddRange draws its tracks inside Blame, so its errors arise
            // there too.
            if (node.Name == "Animate")
                node.Blame(() => tracks.AddRange(ReadTracks(node, owner)));
            else if (node.Name == "Cue")
                node.Blame(() => cues.Add(ReadCue(node, owner)));
            else
                throw node.Error($"a transition cannot hold <{node.Name}>");
        }
        // Transition takes 0 passes as for ever.
        return new Transition(element.Required("name").Text, owner, tracks, cues)
        {
            Repeat = element["repeat"] is { Text: "forever" } ? 0 : element["repeat"]?.Integer ?? 1,
            IsAutomatic = element["auto"]?.Flag ?? false,
        };
    }

    private static IEnumerable<Track> ReadTracks(LayoutNode node, Component owner)
    {
        var targets = node["target"] is { } names ? Array.ConvertAll(names.Split(','), name => owner.Child(name.Text)) : [owner];
        var start = node["start"]?.Number ?? 0;
        foreach (var target in targets)
        {
            // The labels and the bend belong to the first property.
            var first = true;
            foreach (var (property, keys) in node.Attributes)
            {
                if (_settings.Contains(property))
                    continue;
                yield return ReadTrack(node, target, property, keys, start, first);
                first = false;
            }
            // Each further target starts later: a start of 0.5 with a stagger of 0.1 gives 0.5,
            // 0.6, 0.7.
            start += node["stagger"]?.Number ?? 0;
        }
    }

    private static Track ReadTrack(LayoutNode node, Widget target, string property, LayoutValue list, float start, bool first)
    {
        // A null key is filled by the Track with the value it captures when the transition starts.
        var keys = Array.ConvertAll(list.Split('>'), key => key.Text == PresentValue ? (LayoutValue?)null : key);
        // Track relies on having a captured value for a null key, so a property that cannot be
        // read is refused here.
        if (Array.Exists(keys, key => key is null) && target.Get(property) is null)
            throw new FormatException($"the present value of \"{property}\" cannot be read");

        // A lone key has no legs; its track only sets the value at its start.
        var legs = keys.Length - 1;
        var labels = first ? node["label"]?.Text.Split(',', StringSplitOptions.TrimEntries) ?? [] : [];
        if (labels.Length > keys.Length)
            throw new FormatException("there are more labels than keys");
        return new Track(target, property, keys, Durations(node, legs), Eases(node, legs))
        {
            Start = start,
            Labels = AtTheEnd(labels, keys.Length),
            Bend = first ? node["bend"]?.Number ?? 0 : 0,
        };
    }

    // The labels belong to the last keys.
    private static string[] AtTheEnd(string[] labels, int keys)
    {
        // One label "a" on three keys gives "", "", "a". The caller has refused more labels than
        // keys, which keeps the index from going below zero.
        var all = new string[keys];
        for (var i = 0; i < keys; i++)
            all[i] = i < keys - labels.Length ? "" : labels[i - keys + labels.Length];
        return all;
    }

    // Either a time for each leg, or a total that the legs share evenly. Here and below, loops rather than queries:
    // queries over numbers are compiled at run time, in the first frame.
    private static float[] Durations(LayoutNode node, int legs)
    {
        var times = node["time"] is { } time ? Array.ConvertAll(time.Split(','), part => part.Number) : [DefaultSeconds];
        // A count that matches the legs is used as it stands; otherwise "0.2,0.4" over three legs
        // adds up to 0.6 and gives 0.2 each. With no legs the result is empty and nothing is
        // divided.
        if (times.Length == legs)
            return times;
        var total = 0f;
        foreach (var part in times)
            total += part;
        var even = new float[legs];
        for (var leg = 0; leg < legs; leg++)
            even[leg] = total / legs;
        return even;
    }

    // The last one named serves the remaining legs.
    private static Ease[] Eases(LayoutNode node, int legs)
    {
        var eases = node["ease"] is { } ease ? Array.ConvertAll(ease.Split(','), part => part.As<Ease>()) : [Ease.QuadOut];
        var perLeg = new Ease[legs];
        // With two eases over three legs, the second serves legs two and three.
        for (var leg = 0; leg < legs; leg++)
            perLeg[leg] = eases[Math.Min(leg, eases.Length - 1)];
        return perLeg;
    }

    private static Cue ReadCue(LayoutNode node, Component owner)
    {
        node.Allow("start", "label", "sound", "play");
        Action? effect = null;
        if (node["sound"] is { Text: var sound })
            effect += () => UISound.Play(sound);
        if (node["play"] is { Text: var path })
        {
            // The part before the last dot leads to the component, the rest names its transition.
            // Without a dot the index is -1, so the whole path is a name in the owner. The
            // component is found now, but the transition only when the cue fires.
            var dot = path.LastIndexOf('.');
            var holder = dot < 0 ? owner : owner.Child<Component>(path[..dot]);
            effect += () => holder.Transition(path[(dot + 1)..]).Play();
        }
        return new Cue(node["start"]?.Number ?? 0, node["label"]?.Text, effect);
    }
}
