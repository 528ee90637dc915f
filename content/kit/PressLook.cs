namespace Vantorel.Content;

/// <summary>
/// Brightens a control under the pointer, lets it give way when pressed, and greys it while its button is switched off. A press
/// slid off the control, which letting go would not click, shows it raised until the pointer comes back.
/// </summary>
public sealed class PressLook : UiComponent, IPressHandler
{
    private const float HoverHighlight = 0.09f;
    private const float PressedScale = 0.95f;
    private const float Travel = ButtonStyle.Depth - 3;

    private Button? _button;
    private bool _isHovered;
    private bool _isPressed;
    private bool _isHeld;
    private bool _isGrey;
    private Tween? _scaling;

    /// <summary>The parts of a key, which sinks where another control would shrink.</summary>
    public (ButtonStyle Style, Image Body, UiRect Face)? Key { get; init; }

    public void OnHover(bool isOver)
    {
        ShowHover(isOver && !_isGrey);
        if (_isHeld) ShowPress(isOver && !_isGrey);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHeld = true;
        ShowPress(!_isGrey);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isHeld = false;
        ShowPress(false);
    }

    protected override void OnCreated() => _button = Object.Find<Button>();

    protected override void OnLateFrame()
    {
        if (_isGrey == _button is { Interactable: false }) return;
        _isGrey = !_isGrey;
        ShowHover(false);
        foreach (var graphic in Object.FindAll<Graphic>()) graphic.Saturation = _isGrey ? 0 : 1;
    }

    protected override void OnDisabled()
    {
        _isHeld = false;
        ShowHover(false);
        ShowPress(false);
    }

    private void ShowHover(bool isHovered)
    {
        if (_isHovered == isHovered) return;
        _isHovered = isHovered;
        foreach (var image in Object.FindAll<Image>()) image.Highlight = isHovered ? HoverHighlight : 0;
    }

    private void ShowPress(bool isPressed)
    {
        if (_isPressed == isPressed) return;
        _isPressed = isPressed;
        if (Key is var (style, body, face))
        {
            body.Cover(new Padding(0, isPressed ? Travel : 0, 0, 0)).Picture = isPressed ? style.Sunk : style.Raised;
            face.AnchoredPosition = new Vector2(0, isPressed ? -Travel : 0);
            return;
        }

        _scaling?.Kill();
        _scaling = Tween.To(() => Object.LocalScale, scale => Object.LocalScale = scale, new Vector3(isPressed ? PressedScale : 1), 0.12f)
            .SetEase(Ease.OutBack)
            .SetLink(Object);
    }
}
