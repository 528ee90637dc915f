/*
 * Every way to show a card ends in SetSprite, which hides all cards, puts the picture on the one
 * for the rarity and shows it. SetCard, SetCurrency and ChangeToRandom differ only in how they
 * pick the picture.
 */
namespace Vantorel.Client;

/// <summary>Shows one of the cards of a reveal, by rarity, with a picture on it. A card is its renderer's parent object.</summary>
public sealed class TextureChange : Component
{
    private static readonly int CardTexture = MaterialProperty.Id("_CharacterCard");

    public required Picture SoftCurrencySprite { get; init; }

    public required Picture HardCurrencySprite { get; init; }

    public IReadOnlyList<Picture> Sprites { get; init; } = [];

    public required SerializableDictionary<RarityType, Renderer> Renderers { get; init; }

    public void SetSprite(RarityType rarity, Picture sprite)
    {
        // Must come before the chosen card is made active, or it would be hidden too and an
        // earlier one could stay visible.
        DisableAllCards();
        var renderer = Renderers[rarity];
        renderer.Material.SetTexture(CardTexture, sprite);
        renderer.Object.Parent!.Active = true;
    }

    public void SetCard(RarityType rarity, int heroId) => SetSprite(rarity, AssetService.GetHeroSpritesData(heroId).HeroCard);

    public void SetCurrency(RarityType rarity, bool isSoft) => SetSprite(rarity, isSoft ? SoftCurrencySprite : HardCurrencySprite);

    /// <summary>
    /// Needs at least one entry in Sprites, which is empty by default; the card is the Common one
    /// whatever the picture.
    /// </summary>
    public void ChangeToRandom() => SetSprite(RarityType.Common, Sprites[GameRandom.Range(0, Sprites.Count)]);

    public void DisableAllCards()
    {
        foreach (var renderer in Renderers.Values) renderer.Object.Parent!.Active = false;
    }
}
