/*
 * Keeps music and effects on separate channels, so each can be muted and mixed alone. The first
 * use of inst creates the tool and restores both switches from the preferences. After that the
 * Switch methods flip a flag together with its channel, store it and then send MUTE_UPDATE.
 * Effects play either directly from a clip or path, or by an id that LoadSound gave out.
 */
namespace Marbolette.Game.Framework;

public enum SoundEvent
{
    MUTE_UPDATE,
}

/// <summary>Plays the music and the effects, and keeps the player's two mute switches.</summary>
public sealed class SoundTool : ModelBase
{
    public const string PREFS_KEY_SFX_MUTE = "sfx_mute";
    public const string PREFS_KEY_MUSIC_MUTE = "music_mute";

    private static SoundTool? _inst;

    private readonly SoundChannel _asMusic = new();
    private readonly SoundChannel _asSfx = new();
    private readonly Dictionary<int, SoundClip?> audioDic = [];

    private SoundTool()
    {
        // A stored 1 means muted; a missing key reads as 0, so a first run has sound. Nothing is
        // stored or announced here.
        MuteSfx(Prefs.GetInt(PREFS_KEY_SFX_MUTE, 0) == 1);
        _asMusic.Muted = musicMute = Prefs.GetInt(PREFS_KEY_MUSIC_MUTE, 0) == 1;
    }

    public static SoundTool inst => _inst ??= new SoundTool();

    public MixerGroup? musicMixer
    {
        get => _asMusic.Group;
        set => _asMusic.Group = value;
    }

    public MixerGroup? sfxMixer
    {
        get => _asSfx.Group;
        set => _asSfx.Group = value;
    }

    /// <summary>
    /// Setting this alone changes neither the channel nor the stored preference; SwitchMusixMute
    /// does all three.
    /// </summary>
    public bool musicMute { get; set; }

    public bool sfxMute { get; set; }

    /// <summary>Both the music and the effects are muted.</summary>
    public bool IsMute() => musicMute && sfxMute;

    /// <summary>
    /// Flips each switch by itself rather than setting both alike: muted music with audible effects
    /// becomes audible music with muted effects. Listeners get two events.
    /// </summary>
    public void SwitchMute()
    {
        SwitchSfxMute();
        SwitchMusixMute();
    }

    public void SwitchMusixMute()
    {
        _asMusic.Muted = musicMute = !musicMute;
        Announce(PREFS_KEY_MUSIC_MUTE, musicMute);
    }

    public void SwitchSfxMute()
    {
        MuteSfx(!sfxMute);
        Announce(PREFS_KEY_SFX_MUTE, sfxMute);
    }

    public void PlayBGM(string path, float volume, bool isAysnc) =>
        AssetManager.LoadResource<SoundClip>(path, clip =>
        {
            // When the clip fails to load, the music already playing goes on.
            if (clip is not null)
                PlayBGM(clip, volume);
        }, isAysnc);

    public void PlayBGM(SoundClip audioClip, float volume) => _asMusic.Loop(audioClip, volume);

    public void StopBGM() => _asMusic.Stop();

    public void PauseBGM() => _asMusic.Pause();

    public void UnPauseBGM() => _asMusic.Resume();

    public void PlaySoundEffect(string path)
    {
        // Tested before loading, to spare a load that nobody would hear; the overload tests again
        // for callers that bring a clip.
        if (!sfxMute)
            AssetManager.LoadResource<SoundClip>(path, PlaySoundEffect, isAysnc: false);
    }

    public void PlaySoundEffect(SoundClip? audioClip)
    {
        if (!sfxMute && audioClip is not null)
            _asSfx.PlayOnce(audioClip);
    }

    /// <summary>Loads a clip for <see cref="PlaySound(int, float)"/> and returns its id.</summary>
    public int LoadSound(string soundName)
    {
        // String hash codes differ from one run of the program to the next, so an id holds only
        // within this run and must not be stored.
        var id = soundName.GetHashCode();
        AssetManager.LoadResource<SoundClip>(soundName, clip => audioDic[id] = clip, isAysnc: false);
        return id;
    }

    public void UnloadSound(int soundId) => audioDic.Remove(soundId);

    public void PlaySound(int soundId, float volume = 1)
    {
        // An unknown id, or a clip that did not load, plays nothing. Muting is left to the channel
        // here.
        if (audioDic.GetValueOrDefault(soundId) is { } clip)
            _asSfx.PlayOnce(clip, volume);
    }

    /// <summary>
    /// The channel takes a single volume, so the two sides are averaged: 1 and 0 play at 0.5.
    /// </summary>
    public void PlaySound(int soundId, float leftVolume, float rightVolume) => PlaySound(soundId, (leftVolume + rightVolume) / 2);

    /// <summary>
    /// The interface has its own channel for clicks, which has to follow the effects switch.
    /// </summary>
    private void MuteSfx(bool mute) => UISound.Channel.Muted = _asSfx.Muted = sfxMute = mute;

    private void Announce(string key, bool mute)
    {
        // Stored before the event goes out, so a listener that reads the preference finds the new
        // value.
        Prefs.SetInt(key, mute ? 1 : 0);
        SendEvent(SoundEvent.MUTE_UPDATE);
    }
}
