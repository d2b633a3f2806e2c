using System.Diagnostics.CodeAnalysis;

namespace Marbolette.Engine;

/// <summary>Keeps names that come from a server or a stored record inside the folder they are meant for.</summary>
public static class SafePath
{
    /// <summary>True for a "/"-separated name that is not rooted and never climbs, on any platform.</summary>
    public static bool IsSafe([NotNullWhen(true)] string? name)
    {
        if (string.IsNullOrEmpty(name) || name.AsSpan().ContainsAny('\\', ':') || name.AsSpan().ContainsAnyInRange('\0', '\x1f'))
            return false;

        foreach (var step in name.AsSpan().Split('/'))
        {
            // Windows drops trailing dots and spaces, so ".. " climbs as well as "..".
            if (name.AsSpan(step).TrimEnd(". ").IsEmpty)
                return false;
        }
        return true;
    }

    /// <summary>The full path of a name under a root; null when the name is not safe.</summary>
    public static string? Join(string root, string? name) => IsSafe(name) ? Path.Join(root, name) : null;
}
