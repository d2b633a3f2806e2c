using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Marbolette.Tests.Harness;

/// <summary>
/// A private copy of the game's assemblies and of the tests, in which every static starts afresh. A context is never
/// unloaded: unloading one now and then crashed the process inside the runtime while the games of other tests ran.
/// Kept, a finished game costs some memory and nothing else.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext("Game")
{
    /// <summary>Whether each context has its own copy. The assertions remember types too, so they are among those.</summary>
    public static bool IsPrivate(AssemblyName name) =>
        name.Name!.StartsWith("Marbolette", StringComparison.Ordinal) || name.Name == "xunit.v3.assert";

    /// <summary>Calls the action's twin in a new context. What it captured is copied in, and back out afterwards.</summary>
    public static void Call(Action action)
    {
        var context = new GameContext();
        try
        {
            var inward = new Translator(context);
            ((Action)inward.Translate(action)!)();
            inward.WriteBack(Default);
        }
        catch (Exception error) when (GetLoadContext(error.GetType().Assembly) is GameContext)
        {
            ExceptionDispatchInfo.Throw((Exception)new Translator(Default).Translate(error)!);
        }
        finally
        {
            // The pixels of a finished game are native memory, which by itself never prompts a collection.
            GC.Collect();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsPrivate(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
