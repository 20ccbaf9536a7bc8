namespace Halvora.Module.Core.Widgets;

/// <summary>A two-state button. Every frame its look follows its state, in whichever respects it was given two values.</summary>
public sealed class GenericButton : Component
{
    public ButtonState currentBtnState;

    public Text? ButtonLabel;

    /// <summary>An empty text leaves the label as it is.</summary>
    public string OnText = "";
    public string OffText = "";
    public bool ChangeTextColor;
    public Color OnTextColor;
    public Color OffTextColor;

    public Image? ButtonImage;
    public bool ToggleOnOffSprite;
    public Sprite? OnSprite;
    public Sprite? OffSprite;
    public bool ChangeSpriteColor;
    public Color OnSpriteColor;
    public Color OffSpriteColor;

    /// <summary>A rounded box that is filled in one state and only outlined in the other.</summary>
    public Image? buttonProceduralImage;
    public float OnborderWidth;
    public float OffborderWidth = 4;

    /// <summary>A frosted panel; the two values say how much of its own colour covers the blur.</summary>
    public Image? BlurImage;
    public float OnValue;
    public float OffValue;

    [Transient]
    private Action? callback;

    public bool IsOn
    {
        get => currentBtnState == ButtonState.ON;
        set => currentBtnState = value ? ButtonState.ON : ButtonState.OFF;
    }

    public void Setup(Action? callback) => this.callback = callback;

    /// <summary>Without an argument the button is left without a callback.</summary>
    public void Setup<T>(Action<T>? callback, T? param) =>
        this.callback = callback is null || param is null ? null : () => callback(param);

    public void OnClickCallback() => callback?.Invoke();

    /// <summary>Runs the callback and then flips the state; without a callback it does neither.</summary>
    public void OnClickCallback_StateChange()
    {
        if (callback is null)
            return;
        callback();
        ChangeButtonState();
    }

    public void ChangeButtonState() => IsOn = !IsOn;

    // Late, so that a state set during this frame is also painted in it.
    protected override void LateUpdate()
    {
        if (ButtonImage != null)
            DrawImage(ButtonImage);
        if (ButtonLabel != null)
            DrawLabel(ButtonLabel);
        if (buttonProceduralImage != null)
        {
            buttonProceduralImage.BorderWidth = IsOn ? OnborderWidth : OffborderWidth;
            Tint(buttonProceduralImage);
        }
        if (BlurImage != null)
            BlurImage.Alpha = IsOn ? OnValue : OffValue;
    }

    private void DrawImage(Image image)
    {
        Tint(image);
        if (!ToggleOnOffSprite)
            return;
        if (OnSprite == null || OffSprite == null)
            Log.Error("Toggle set to true but ON/OFF sprite reference missing! " + SceneObject.Name);
        else
            image.Sprite = IsOn ? OnSprite : OffSprite;
    }

    private void DrawLabel(Text label)
    {
        label.SceneObject.SetActive(true);
        if ((IsOn ? OnText : OffText) is { Length: > 0 } text)
            label.Value = text;
        if (ChangeTextColor)
            label.Color = IsOn ? OnTextColor : OffTextColor;
    }

    private void Tint(Image image)
    {
        if (ChangeSpriteColor)
            image.Color = IsOn ? OnSpriteColor : OffSpriteColor;
    }
}

public enum ButtonState
{
    ON,
    OFF,
}
