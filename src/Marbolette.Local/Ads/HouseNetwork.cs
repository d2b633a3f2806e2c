using System.Collections;

namespace Marbolette.Local;

/// <summary>An ad network that serves only the game's own placeholder cards. It can be made slow, failing or silent.</summary>
public abstract class HouseNetwork
{
    public HouseAnswer Answer { get; set; }

    /// <summary>The real seconds that a load takes.</summary>
    public float DelaySeconds { get; set; } = 0.1f;

    public static AdNetworks CreateAll() => new(new HouseGgoNetwork(), new HouseSocialNetwork(), new HouseVeltraNetwork());

    /// <summary>Answers a load as the network is set to answer when it is asked.</summary>
    internal Routine? Fetch(Action loaded, Action<string> failed) => Answer switch
    {
        HouseAnswer.Fill => Routine.Start(AfterDelay(loaded)),
        HouseAnswer.Fail => Routine.Start(AfterDelay(() => failed("no fill"))),
        _ => null,
    };

    /// <summary>Tells a listener how its load ended, on the thread that the network does that on.</summary>
    internal virtual void Tell(Action report) => report();

    private IEnumerator AfterDelay(Action answer)
    {
        yield return Wait.RealSeconds(DelaySeconds);
        answer();
    }
}

/// <summary>How a house network answers a load.</summary>
public enum HouseAnswer
{
    Fill,
    Fail,
    Silence,
}
