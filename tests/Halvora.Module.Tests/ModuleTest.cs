namespace Halvora.Module.Tests;

/// <summary>A test of the running module, with a scripted server for its backend and a list for its host.</summary>
public abstract class ModuleTest : EngineTest
{
    protected const string Future = "2999-01-01T00:00:00Z";
    protected const string Past = "2001-01-01T00:00:00Z";

    private ModuleRunner? module;

    protected ScriptedServer Server { get; } = new();

    protected List<string> SentToHost { get; } = [];

    /// <summary>The text of the toast that is showing, or null.</summary>
    protected static string? Toast => ToastCanvas.instance.SelectedToast?.Message.Value;

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Starts the module in its menu, signed in by the host with the token "first-token".</summary>
    protected void StartModule(string expiry = Future, ModuleSettings? settings = null)
    {
        module = ModuleRunner.Start((settings ?? new ModuleSettings()).WithBackend(Server.Address), SentToHost.Add);
        FromHost(
            Json.Write(
                new
                {
                    id = "user-1",
                    user_permission = "normal",
                    expired_date = expiry,
                    access_token = "first-token",
                    refresh_token = "re/fresh+1&x",
                }
            )
        );
    }

    protected void FromHost(string json)
    {
        module!.Send(json);
        Pass(Frame);
    }

    protected static IEnumerable<string> ShownTexts() => InterfaceProbe.VisibleTexts().Select(text => text.PlainText);

    /// <summary>Presses and releases the pointer over the front-most text that reads so.</summary>
    protected void Tap(string label)
    {
        Pass(0.4f);
        var target =
            InterfaceProbe.VisibleTexts().FindLast(text => text.PlainText == label) as Component
            ?? InterfaceProbe.VisibleControls().Last(control => control.AccessibleLabel == label);
        Tap(target.RectTransform.ScreenRect.Center);
    }

    protected void Tap(Vector2 point)
    {
        World.Get<InputSystem>().PressPointer(point);
        World.Get<InputSystem>().ReleasePointer(point);
        Step(2);
    }

    /// <summary>Lets time pass, with a server that takes none of it unless told to stall.</summary>
    protected void Pass(float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            Step();
            Settle();
        }
    }

    /// <summary>Runs frames that take no time until no exchange is under way and none has led to another.</summary>
    protected void Settle()
    {
        for (var quietFrames = 0; quietFrames < 3; quietFrames++)
        {
            if (World.Jobs.Running > Server.Stalled)
                quietFrames = 0;
            Assert.True(SpinWait.SpinUntil(() => World.Jobs.Running <= Server.Stalled, TimeSpan.FromSeconds(60)));
            World.Step(0);
        }
    }
}
