using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Marbolette.Tests.Harness;

/// <summary>A private copy of the game's assemblies and of the tests, in which every static starts afresh.</summary>
internal sealed class GameContext() : AssemblyLoadContext("Game", isCollectible: true)
{
    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Marbolette", StringComparison.Ordinal);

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
        catch (Exception error) when (error.GetType().IsCollectible)
        {
            ExceptionDispatchInfo.Throw((Exception)new Translator(Default).Translate(error)!);
        }
        finally
        {
            context.Unload();
            // The pixels of a finished game are native memory, which by itself never prompts a collection.
            GC.Collect();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
