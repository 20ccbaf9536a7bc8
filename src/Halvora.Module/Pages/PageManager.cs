namespace Halvora.Module.Pages;

/// <summary>The module's own pages.</summary>
public sealed class PageManager : Singleton<PageManager>
{
    public bool IsAnimating => false;

    public void Push(MenuState page) { }

    public void PopAll() { }

    public void Relogin() => Preferences.DeleteKey(StoredSignIn.AccessToken);
}
