namespace Zeltrix.Content;

/// <summary>The face boss, and its cameo at the first wave.</summary>
static class BossTemplates
{
    public static readonly Template<BossFaceDemo> Cameo = new("Boss Cameo", root => root.Add(new BossFaceDemo())); // PENDING
}
