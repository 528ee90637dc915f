using R3;

namespace Vantorel.Engine;

/// <summary>Reports clicks on its rectangle and on anything below it that takes none itself.</summary>
public sealed class Button : UiComponent, IPressHandler
{
    private readonly Subject<Unit> _clicked = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Runs <paramref name="action"/> on every click for as long as the button lives.</summary>
    public Button OnClick(Action action)
    {
        _clicked.Subscribe(action, static (_, action) => action());
        return this;
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable) _clicked.OnNext(Unit.Default);
    }

    protected override void OnDestroyed() => _clicked.OnCompleted();
}
