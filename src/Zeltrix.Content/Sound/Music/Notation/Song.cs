namespace Zeltrix.Content.Music;

/// <summary>Sections in order, at a tempo in beats a minute and a level in decibels.</summary>
sealed record Song(string Title, float Tempo, float Level, Section[] Sections)
{
    const float RingOutSeconds = 1.5f;
    const float ReverbSeconds = 2.8f;
    const int EchoSteps = 3;

    float StepSeconds => 60 / Tempo / 4;

    /// <summary>Its notes are written out only when it is played, on the thread that synthesises them.</summary>
    /// <param name="includes">Picks the notes of a stem; without it, all are played.</param>
    public StreamedClip ToClip(Func<Note, bool>? includes = null)
    {
        var length = Sections.Sum(section => section.Steps) * StepSeconds + RingOutSeconds;
        return new(Title, length, IAudioOutput.SampleRate, () => new Performance(Arrange(includes), length, Decibels.ToGain(Level)));
    }

    public Arrangement Arrange(Func<Note, bool>? includes = null)
    {
        List<Note> notes = [];
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Notes().Where(includes ?? (_ => true)))
                notes.Add(note with { Start = (start + note.Start) * StepSeconds, Duration = note.Duration * StepSeconds });
            start += section.Steps;
        }
        return new(notes, ReverbSeconds, EchoSteps * StepSeconds);
    }
}
