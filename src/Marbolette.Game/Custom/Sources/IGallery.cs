namespace Marbolette.Game.Custom;

/// <summary>The player's own pictures, outside the game. It calls back on the main thread.</summary>
public interface IGallery
{
    /// <summary>Whether the picker is open.</summary>
    bool IsBusy { get; }

    Permission CheckPermission(bool readOnly);

    /// <summary>Asks the player for reading and writing.</summary>
    Permission RequestPermission();

    /// <summary>Lets the player choose a picture file. Exactly one of the callbacks runs.</summary>
    /// <param name="picked">Gets the file's path, or null when the player chose none.</param>
    /// <param name="unavailable">This desktop has no picker.</param>
    void Pick(string title, Action<string?> picked, Action unavailable);

    /// <summary>Adds a file to an album, without replacing any. False when it could not be written.</summary>
    bool Save(byte[] content, string album, string fileName);
}
