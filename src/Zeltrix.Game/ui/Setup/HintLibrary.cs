namespace Zeltrix.UI;

/// <summary>A tip for the mode picker.</summary>
public sealed record Hint(string hintTitle, string hintDescription);

/// <summary>Every tip.</summary>
public sealed record HintLibrary(params Hint[] hints)
{
    public Hint GetRandomHint() => hints[Rng.Range(0, hints.Length)];
}
