namespace Zeltrix.Engine;

/// <summary>Notes in the order of their starts, and the room that they are played in.</summary>
public sealed class Arrangement(IEnumerable<Note> notes, float reverbSeconds, float echoSeconds)
{
    public Note[] Notes { get; } = [.. notes.SelectMany(WithLayers).OrderBy(note => note.Start)];

    public float ReverbSeconds { get; } = reverbSeconds;

    public float EchoSeconds { get; } = echoSeconds;

    static IEnumerable<Note> WithLayers(Note note)
    {
        for (var patch = note.Patch; patch is not null; patch = patch.Layer)
            yield return note with { Patch = patch };
    }
}
