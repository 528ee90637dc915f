namespace Vantorel.Client;

/// <summary>Gives the tooltip panel the input of its scene.</summary>
public sealed class TooltipPanelController(InputSystem inputSystem) : IViewController
{
    public InputSystem InputSystem => inputSystem;
}
