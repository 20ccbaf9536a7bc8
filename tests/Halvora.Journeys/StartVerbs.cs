namespace Halvora.Journeys;

/// <summary>What the start shows.</summary>
public static class StartVerbs
{
    extension(App app)
    {
        /// <summary>Whether the start panel has faded away and let the menu through.</summary>
        public bool StartPanelIsGone() =>
            Tutorial_BlackPanel.instance is { loadComplete: true } panel && !panel.theBlackArea.SceneObject.ActiveSelf;
    }
}
