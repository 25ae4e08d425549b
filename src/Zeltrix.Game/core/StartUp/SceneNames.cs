namespace Zeltrix.SceneSystem;

/// <summary>The game's four scenes, in build order.</summary>
public static class SceneNames
{
    public const string Loader = "loader";
    public const string Menu = "menu";
    public const string Main = "main";
    public const string Level = "level";

    public static bool IsActive(string name) => Stage.ActiveScene?.Name == name;
}
