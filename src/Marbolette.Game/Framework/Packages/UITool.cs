/*
 * Records loaded packages in a dictionary, so that a repeated request loads nothing, RemovePackage
 * unloads only what is recorded, and RemoveAllPackage drops just the entries flagged for a
 * restart.
 */
namespace Marbolette.Game.Framework;

/// <summary>Loads the UI packages, each once.</summary>
public static class UITool
{
    // With each package, whether a restart of the interface drops it.
    private static readonly Dictionary<string, bool> _dicLoadedPackage = [];

    /// <summary>
    /// A repeated request still invokes onComplete before returning, but the flag given at the
    /// first load stands.
    /// </summary>
    public static void LoadUIPackage(string packageName, calleeVoid? onComplete = null, bool needDisposeWhenRestart = true)
    {
        if (!_dicLoadedPackage.ContainsKey(packageName))
        {
            Package.Load(packageName);
            _dicLoadedPackage[packageName] = needDisposeWhenRestart;
        }
        onComplete?.Invoke();
    }

    public static void RemovePackage(string packageName)
    {
        if (_dicLoadedPackage.Remove(packageName))
            Package.Unload(packageName);
    }

    public static void RemoveAllPackage()
    {
        // Copied to a list first, since RemovePackage takes entries out of the dictionary being
        // walked.
        foreach (var (packageName, _) in _dicLoadedPackage.Where(package => package.Value).ToList())
            RemovePackage(packageName);
    }
}
