namespace Halvora.Module.Pages;

/// <summary>Turns the back key (Escape) into a press of the front page's back button.</summary>
public sealed class BackButtonManager : Singleton<BackButtonManager>
{
    public List<Action> BackButtonFunctions = [];
    public Button? CurrentActiveBackButton;

    // Escape also ends typing and closes dialogs; a press that did either is not a back press.
    private bool wasBusy;
    private bool pressIsTaken;

    public void SetBackButtonReference(Button? button) => CurrentActiveBackButton = button;

    public void SetBackButtonFunction(List<Action> functions) => BackButtonFunctions = functions;

    public void SetBackButtonFunction(object functions) => BackButtonFunctions = functions as List<Action> ?? [];

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape))
            pressIsTaken = wasBusy || IsBusy;
        if (!Keyboard.WasReleased(Key.Escape) || pressIsTaken)
            return;
        if (Tutorials.TutorialManager.instance?.CloseCardInFront() == true)
            return;
        // A room over the menu has its own layers; the menu's back button waits under them.
        if (RoomBackKey.IsInRoom)
        {
            RoomBackKey.Press();
            return;
        }
        // Like a tap, but a disabled button is pressed too.
        if (
            (
                WayBackOverMenu
                ?? (CurrentActiveBackButton is { IsDestroyed: false } current ? current : ShownOnFrontPage)
            ) is
            { } button
        )
            button.Clicked.Raise();
        else if (BackButtonFunctions.Count > 0)
            foreach (var function in BackButtonFunctions.ToList())
                function();
        else if (LeavesForThePicker)
            DeveloperScene.GoToMenu();
    }

    /// <summary>
    /// In a staff run every way out leads back to the scene picker, also from a menu's first page, which on a phone
    /// would close the app.
    /// </summary>
    private static bool LeavesForThePicker =>
        DeveloperScene.IsStaffRun
        && SceneManager.ActiveScene.Name != URLManager.menuScene_Name
        && MenuSceneNames.IsMenu(SceneManager.ActiveScene.Name);

    protected override void LateUpdate() => wasBusy = IsBusy;

    /// <summary>
    /// A box that lies over a menu with a way back of its own, a failed start's or a failed download's, answers the key
    /// before the page behind it, which the person cannot see to press.
    /// </summary>
    private static Button? WayBackOverMenu =>
        PageManager.instance is null && Bespoke.DevBeSpoke_SampleData.instance is null
            ? null
            : LoadingUI.instance?.ShownWayBack ?? Tutorial_BlackPanel.instance?.ShownWayBack;

    /// <summary>A page that leads on through panels of its own has a back button for each, not one for the page.</summary>
    private static Button? ShownOnFrontPage =>
        PageManager.instance?.FrontPage?.Get<Page>()?.ShownBackButton()
        // The developer's sample menu, where it is the edition's menu, has pages of its own, without the navigator; in
        // a staff run it is a staff scene like any other, which the key leaves for the picker.
        ?? (
            Bespoke.DevBeSpoke_SampleData.instance is { } sample
            && URLManager.menuScene_Name == Bespoke.DevBeSpokeSampleScene.Name
                ? Page.ShownBackIn(sample.SceneObject)
                : null
        );

    // The notice closes on the press itself.
    private static bool IsBusy =>
        Keyboard.IsTyping || FakeFlutterMessenger.IsAsking || Alert.instance is { Box.ActiveSelf: true };
}
