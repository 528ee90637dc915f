namespace KerrowinEssencesSystem.GameCore.Generated.Components;

/// <summary>An essence with hit points.</summary>
public interface IHurtable
{
    int MaxHP { get; set; }
    int HP { get; set; }
    byte LifeStatus { get; set; }
}
