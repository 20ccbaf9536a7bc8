namespace Halvora.Module.Scenes;

/// <summary>What every developer scene shares: its way back, and the landscape screen it asks for.</summary>
public static class DeveloperScene
{
    /// <summary>How many log lines a developer scene shows.</summary>
    public const int LogLines = 14;

    /// <summary>Whether this run is a staff run, in which the picker "bareunit" is the menu scene.</summary>
    public static bool IsStaffRun => ModuleSettings.Current.DeveloperKeys;

    /// <summary>Goes back to the menu scene: in a staff run, the picker.</summary>
    public static void GoToMenu()
    {
        Log.Debug("Go to Menu : " + URLManager.menuScene_Name);
        SceneManager.Load(URLManager.menuScene_Name);
    }

    /// <summary>Loads build scene 0, the start scene.</summary>
    public static void GoToStart() => SceneManager.Load(0);
}
