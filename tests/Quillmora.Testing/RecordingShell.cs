/*
 * Notes each address it is asked to open, and answers the file dialog at once with the preset
 * Answer.
 */
using Quillmora.Engine;

namespace Quillmora.Testing;

public sealed class RecordingShell : IShell
{
    public List<Uri> Opened { get; } = [];

    /// <summary>What the file dialog will answer.</summary>
    public PickedFile Answer { get; set; }

    public void Open(Uri address) => Opened.Add(address);

    public Task<PickedFile> PickPicture() => Task.FromResult(Answer);
}
