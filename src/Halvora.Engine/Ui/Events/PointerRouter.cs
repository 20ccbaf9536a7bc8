namespace Halvora.Engine.Ui.Events;

/// <summary>Turns each frame's touch into presses, clicks and drags of interface objects.</summary>
internal sealed class PointerRouter
{
    private readonly List<SceneObject> entered = [];
    private PointerEvent pointer;
    private SceneObject? held;
    private SceneObject? clicked;
    private IDragHandler? dragged;

    /// <summary>What was selected before the press, for a press that turns into another's drag.</summary>
    private SceneObject? selectedBefore;
    private bool mayDrag;

    public SceneObject? Selected { get; set; }

    public SceneObject? Hovered { get; private set; }

    public bool IsDragging => dragged is not null;

    public void Route(InputSystem input, SceneObject? hit)
    {
        pointer = pointer with { Position = input.Position, Delta = input.Touch?.Delta ?? Vector2.Zero };
        Hover(hit);
        input.IsOverInterface = hit is not null && hit.Get<ISeeThrough>() is null;
        if (input.Touch is { Phase: TouchPhase.Began })
            Press(hit);
        else if (input.Touch is not null && pointer.Delta != Vector2.Zero)
            Move();
        input.IsOverInterface |= dragged is not (null or ISeeThrough);
        if (input.Touch is { Phase: TouchPhase.Ended })
            Release(hit);
        if (input.Wheel != 0 && TakesWheel(hit, input.Wheel))
            input.ConsumeWheel();
    }

    private static bool TakesWheel(SceneObject? hit, float notches) =>
        Handlers<IWheelHandler>(hit).Any(handler => handler.OnWheel(notches));

    /// <summary>The enabled handlers of that kind, from the object upwards.</summary>
    private static IEnumerable<T> Handlers<T>(SceneObject? from)
        where T : class
    {
        for (var at = from.OrNone(); at is not null; at = at.Parent)
            foreach (var handler in at.GetAll<T>())
                if (handler is Component { IsActiveAndEnabled: true })
                    yield return handler;
    }

    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => (Handlers<T>(from).FirstOrDefault() as Component)?.SceneObject;

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class
    {
        foreach (var handler in target.OrNone()?.GetAll<T>() ?? [])
            Call(handler, call);
    }

    private void Call<T>(T? handler, Action<T, PointerEvent> call)
        where T : class
    {
        if (handler is Component { IsActiveAndEnabled: true })
            Log.Guard((handler, call, pointer), static it => it.call(it.handler, it.pointer));
    }

    private void Hover(SceneObject? hit)
    {
        if (ReferenceEquals(hit, Hovered))
            return;
        Hovered = hit;
        var former = entered.ToList();
        entered.Clear();
        for (var at = hit; at is not null; at = at.Parent)
            entered.Add(at);
        foreach (var left in former.Except(entered))
            Send<IPointerHoverHandler>(left, static (handler, at) => handler.OnPointerExit(at));
        foreach (var reached in entered.Except(former))
            Send<IPointerHoverHandler>(reached, static (handler, at) => handler.OnPointerEnter(at));
    }

    private void Press(SceneObject? hit)
    {
        pointer = pointer with { PressPosition = pointer.Position, Pressed = hit };
        selectedBefore = Selected;
        // A disabled control does nothing when pressed, so it leaves the focus where it was, as in the field being typed in.
        if (Nearest<Selectable>(hit) is var control && control?.Get<Selectable>() is not { IsUsable: false })
            Selected = control;
        held = Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerUpHandler>(hit);
        clicked = Nearest<IPointerClickHandler>(hit);
        mayDrag = hit is not null;
        // A press on a list in full flight stops it and does nothing else.
        foreach (var list in Handlers<ScrollView>(hit))
            if (list.Catch())
                held = clicked = null;
        Send<IPointerDownHandler>(held, static (handler, at) => handler.OnPointerDown(at));
    }

    private void Move()
    {
        if (mayDrag)
            TryBeginDrag();
        Call(dragged, static (handler, at) => handler.OnDrag(at));
    }

    private void TryBeginDrag()
    {
        var handlers = Handlers<IDragHandler>(pointer.Pressed).ToList();
        var isFarEnough = pointer.Travel.Length() >= EventSystem.DragThreshold * Canvas.ScaleFactor;
        if (!isFarEnough && handlers is not [{ DragsAtOnce: true }, ..])
            return;
        dragged = handlers.Find(handler => handler.AcceptsDrag(pointer));
        if (dragged is null)
            return;
        (mayDrag, clicked) = (false, null);
        // A press that turns into the drag of something else, such as the list that a field lies in, chose nothing:
        // the field does not take the keyboard for a scroll that started on it.
        if (Selected is { } chosen && ((Component)dragged).SceneObject != chosen)
            Selected = selectedBefore;
        if (held != ((Component)dragged).SceneObject)
            LetGo();
        Call(dragged, static (handler, at) => handler.OnBeginDrag(at));
    }

    private void Release(SceneObject? hit)
    {
        var isClick = clicked != null && clicked == Nearest<IPointerClickHandler>(hit);
        LetGo();
        if (isClick)
            Send<IPointerClickHandler>(clicked, static (handler, at) => handler.OnPointerClick(at));
        Call(dragged, static (handler, at) => handler.OnEndDrag(at));
        (clicked, dragged, mayDrag) = (null, null, false);
    }

    private void LetGo()
    {
        Send<IPointerUpHandler>(held, static (handler, at) => handler.OnPointerUp(at));
        held = null;
    }
}
