using Marbolette.Game.Custom;

namespace Marbolette.Desktop;

/// <summary>An open SDL camera, whose frames are converted into one texture.</summary>
internal sealed unsafe class CameraStream(SDL_Camera* camera) : ICameraStream
{
    private Texture? _frame;

    public bool IsRefused => (int)SDL_GetCameraPermissionState(camera) < 0;

    public Texture? ReadFrame()
    {
        var newest = AcquireNewest();
        if (newest is null)
            return _frame;

        var converted = SDL_ConvertSurface(newest, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_ReleaseCameraFrame(camera, newest);
        if (converted is not null)
            Copy(converted);
        SDL_DestroySurface(converted);
        return _frame;
    }

    public void Dispose()
    {
        SDL_CloseCamera(camera);
        _frame?.Dispose();
    }

    /// <summary>Skips the frames that have queued up, so that the picture does not lag.</summary>
    private SDL_Surface* AcquireNewest()
    {
        SDL_Surface* newest = null;
        for (var next = SDL_AcquireCameraFrame(camera, null); next is not null; next = SDL_AcquireCameraFrame(camera, null))
        {
            if (newest is not null)
                SDL_ReleaseCameraFrame(camera, newest);
            newest = next;
        }
        return newest;
    }

    private void Copy(SDL_Surface* surface)
    {
        if (_frame is null || _frame.Width != surface->w || _frame.Height != surface->h)
        {
            _frame?.Dispose();
            _frame = new Texture(surface->w, surface->h);
        }

        for (var y = 0; y < surface->h; y++)
        {
            var source = (SKColor*)(surface->pixels + y * surface->pitch);
            var row = _frame.Row(y);
            for (var x = 0; x < row.Length; x++)
                row[x] = source[x].WithAlpha(byte.MaxValue);
        }
        _frame.Apply();
    }
}
