/*
 * Opens addresses through the system and asks the user for a picture with SDL's native file
 * dialog. PickPicture returns its task at once; SDL later calls OnPicked, which completes that
 * task. A failure to open an address is only logged, while a dialog failure travels in the result.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmora.Platform;

public sealed unsafe partial class DesktopWindow
{
    // The dialog reads its filter after the call has returned, so the filter lives as long as the process.
    private static readonly SDL_DialogFileFilter* PictureFilter = MakeFilter("Pictures", "png;jpg;jpeg;webp;bmp;gif");

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }

    public Task<PickedFile> PickPicture()
    {
        var answer = new TaskCompletionSource<PickedFile>();
        // The handle keeps the task source alive while only native code refers to it, until
        // OnPicked frees it.
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(answer));
        SDL_ShowOpenFileDialog(&OnPicked, handle, _window.Handle, PictureFilter, 1, (byte*)null, false);
        return answer.Task;
    }

    private static SDL_DialogFileFilter* MakeFilter(string name, string pattern)
    {
        // Unmanaged memory stays put, so SDL can hold this pointer across garbage collections.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filter;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPicked(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = (TaskCompletionSource<PickedFile>)handle.Target!;
        handle.Free();
        // A null list means failure; a list whose first entry is null means the user cancelled,
        // which gives neither path nor error.
        var path = files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        answer.SetResult(new PickedFile(path is "" ? null : path, files is null ? DialogError() : null));
    }

    /// <summary>A Linux desktop shows the dialog through a portal or through zenity; with neither, the error should say so.</summary>
    private static string DialogError()
    {
        // SDL keeps its error text per thread, so it is read within the callback.
        var error = SDL_GetError() ?? "";
        return OperatingSystem.IsLinux() && error.Contains("unsupported", StringComparison.OrdinalIgnoreCase)
            ? $"{error}: this desktop has no file dialog; install zenity, or run xdg-desktop-portal with a file chooser"
            : error;
    }
}
