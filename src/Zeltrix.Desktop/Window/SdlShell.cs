/*
 * Opens links and shows SDL's file and folder pickers, which answer later through a callback. Show
 * hands a Request to SDL behind a GC handle, and OnAnswer turns the outcome into an action on a
 * shared queue. The caller's callbacks run only inside DeliverAnswers, on the thread that calls
 * it, so no answer arrives until it is called. A cancelled pick runs neither callback.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zeltrix.Desktop;

/// <summary>The system's browser and its file and folder pickers.</summary>
sealed unsafe class SdlShell(GameWindow window) : IShell
{
    // A picker may answer on any thread.
    readonly ConcurrentQueue<Action> answers = [];

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void PickFolder(string title, string startIn, Action<string> picked, Action<string> unavailable) =>
        Show(SDL_FileDialogType.SDL_FILEDIALOG_OPENFOLDER, title, startIn, new Request(answers, picked, unavailable, null));

    public void PickFile(string title, string startIn, FileFilter filter, Action<string> picked, Action<string> unavailable) =>
        Show(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, title, startIn, new Request(answers, picked, unavailable, filter));

    public void DeliverAnswers()
    {
        while (answers.TryDequeue(out var answer))
        {
            // A callback that throws is logged, and the answers queued behind it are still
            // delivered.
            try
            {
                answer();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }

    void Show(SDL_FileDialogType type, string title, string startIn, Request request)
    {
        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        // Without the closing separator some pickers open the folder above.
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, startIn + Path.DirectorySeparatorChar);
        if (request.Filter is not null)
        {
            // SDL keeps this pointer rather than a copy, so the request frees the filter only once
            // the picker has answered.
            SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)request.Filter);
            SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        }
        // The handle keeps the request from being collected while only native code knows of it.
        // OnAnswer frees it.
        SDL_ShowFileDialogWithProperties(type, &OnAnswer, GCHandle.ToIntPtr(GCHandle.Alloc(request)), properties);
        SDL_DestroyProperties(properties);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnAnswer(nint userData, byte** paths, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(userData);
        // The target is read before the handle is freed, and the request's native memory goes when
        // the method ends, on each path.
        using var request = (Request)handle.Target!;
        handle.Free();
        // A null list means failure; a list whose first entry is null means that the player
        // cancelled, which queues nothing.
        if (paths is null)
        {
            // Read here, as SDL keeps its errors per thread and the queued action may run on
            // another.
            var reason = SDL_GetError() ?? "";
            Log.Warning($"The picker cannot be shown: {reason}");
            request.Fail(reason);
        }
        else if (Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path)
            request.Answer(path);
    }

    /// <summary>An open picker, with the native memory that must last until it answers.</summary>
    sealed class Request(ConcurrentQueue<Action> answers, Action<string> picked, Action<string> unavailable, FileFilter? filter)
        : IDisposable
    {
        public SDL_DialogFileFilter* Filter { get; } = filter is null ? null : Allocate(filter);

        public void Answer(string path) => answers.Enqueue(() => picked(path));

        public void Fail(string reason) => answers.Enqueue(() => unavailable(reason));

        public void Dispose()
        {
            // Folder pickers have no filter, so there is nothing to free.
            if (Filter is null)
                return;
            // The strings are reached through the struct, so they go first, each by the
            // counterpart of the call that allocated it.
            Marshal.FreeCoTaskMem((nint)Filter->name);
            Marshal.FreeCoTaskMem((nint)Filter->pattern);
            NativeMemory.Free(Filter);
        }

        static SDL_DialogFileFilter* Allocate(FileFilter filter)
        {
            var native = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
            native->name = (byte*)Marshal.StringToCoTaskMemUTF8(filter.Name);
            // SDL takes one string split by semicolons: png and jpg become "png;jpg".
            native->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', filter.Extensions));
            return native;
        }
    }
}
