namespace Vantorel.Content;

/// <summary>A hero's six ability icons, each a <see cref="Drawing"/> that is shown on a dark tile.</summary>
public sealed record AbilityIcons(Picture Passive, Picture L1, Picture L2, Picture N1, Picture N2, Picture Ult);
