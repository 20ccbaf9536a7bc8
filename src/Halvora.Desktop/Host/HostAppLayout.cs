/*
 * Creates the HostApp first, so that each page layout can wire its buttons to that instance, then
 * stores the built pages and dialogs in its properties and attaches it to the finished canvas.
 * Only the start page begins visible among the pages.
 */
using Halvora.Desktop.Host.Screens;

namespace Halvora.Desktop.Host;

/// <summary>The host app's canvas, which lies in front of everything that the module shows.</summary>
internal static class HostAppLayout
{
    private const int SortOrder = 10_000;

    public static SceneObject Build(AppServices services, ModuleLink module)
    {
        var app = new HostApp(services, module);
        return Ui.Canvas(
                "Host",
                SortOrder,
                app.StartPage = StartPageLayout.Build(app),
                app.Home = HomePageLayout.Build(app).Hidden(),
                app.Checkout = CheckoutPageLayout.Build(app).Hidden(),
                app.Dialog = DialogLayout.TextDialog(),
                app.Notice = DialogLayout.Notice()
            )
            .With(app);
    }
}
