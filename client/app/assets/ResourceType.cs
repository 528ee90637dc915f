namespace Vantorel.Client;

/// <summary>A kind of content: either a resource folder, or a form of bundle key.</summary>
public enum ResourceType { Popup, View, BootstrapObject, HeroView, CellItemView, HeroStatusView, HeroesUI, UI, Outline, Sounds }
