namespace Zeltrix;

/// <summary>A component with no behaviour: the least that a scene can hold.</summary>
public sealed class TestCompression : Component;
