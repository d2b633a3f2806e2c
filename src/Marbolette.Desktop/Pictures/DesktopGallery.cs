using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Marbolette.Game.Custom;
using Marbolette.Local;

namespace Marbolette.Desktop;

/// <summary>The gallery on a desktop: the native file dialog, and the user's pictures folder. Neither needs a permission.</summary>
internal sealed unsafe class DesktopGallery(GameWindow window) : IGallery
{
    // SDL reads the filter for as long as a dialog is open, so it is never freed.
    private static readonly SDL_DialogFileFilter* _filter = CreateFilter();

    private static (Action<string?> Picked, Action Unavailable)? _request;

    public bool IsBusy => _request is not null;

    private static string PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public Permission CheckPermission(bool readOnly) => Permission.Granted;

    public Permission RequestPermission() => Permission.Granted;

    public void Pick(string title, Action<string?> picked, Action unavailable)
    {
        _request = (picked, unavailable);
        var options = SDL_CreateProperties();
        SDL_SetStringProperty(options, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)_filter);
        SDL_SetNumberProperty(options, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        if (Directory.Exists(PicturesFolder))
            SDL_SetStringProperty(options, SDL_PROP_FILE_DIALOG_LOCATION_STRING, PicturesFolder + Path.DirectorySeparatorChar);
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnAnswer, 0, options);
        SDL_DestroyProperties(options);
    }

    public bool Save(byte[] content, string album, string fileName) =>
        PicturesFolder is { Length: > 0 } folder && AlbumFolder.Add(Path.Combine(folder, album), fileName, content);

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("JPEG / PNG");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("jpg;jpeg;png;JPG;JPEG;PNG");
        return filter;
    }

    /// <summary>Runs on any thread. There is no list when the dialog failed, and an empty one when it was cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAnswer(nint userData, byte** files, int filter)
    {
        var hasFailed = files is null;
        var path = hasFailed ? null : PtrToStringUTF8(files[0]);
        if (hasFailed)
            Log.Warn($"The file dialog failed: {SDL_GetError()}");
        MainThread.Post(() => Answer(hasFailed, path));
    }

    private static void Answer(bool hasFailed, string? path)
    {
        if (_request is not var (picked, unavailable))
            return;
        _request = null;
        if (hasFailed)
            unavailable();
        else
            picked(path);
    }
}
