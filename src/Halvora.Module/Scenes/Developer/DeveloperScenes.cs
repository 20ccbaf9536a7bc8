namespace Halvora.Module.Scenes.Developer;

/// <summary>The scenes that developers and staff open from the scene picker.</summary>
public static class DeveloperScenes
{
    /// <summary>The scene picker, which lists every build scene.</summary>
    public const string Picker = "bareunit";
}
