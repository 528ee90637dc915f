/*
 * Builds one view for each language and lights the current one. A click only moves the glow and
 * the pending choice; Confirm closes the popup and hands that choice to the controller, which
 * applies it.
 */
namespace Vantorel.Client;

/// <summary>The languages. Nothing changes until the choice is confirmed.</summary>
public sealed class ChangeLocalizationPopup : BasePopupWithController<ChangeLocalizationPopup.Data, ChangeLocalizationPopupController>
{
    private readonly Dictionary<Language, LanguageSelectionView> _languageSelectionViews = [];
    /// <summary>
    /// Closing the popup without Confirm drops this choice.
    /// </summary>
    private Language _selectedLanguage;

    public required Button ConfirmButton { get; init; }

    public required UiRect LangContainer { get; init; }

    public required Template<LanguageSelectionView> SelectionViewTemplate { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public void SelectLanguage(Language language)
    {
        // On the first call the field still holds the enum's default value, so that language needs
        // a view as well as the one being selected.
        _languageSelectionViews[_selectedLanguage].Highlight(false);
        _selectedLanguage = language;
        _languageSelectionViews[language].Highlight(true);
    }

    public override void Dispose() { }

    protected override void InternalInit()
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            var view = _languageSelectionViews[language] = SelectionViewTemplate.Instantiate(LangContainer.Object);
            view.Object.Name = language.ToString();
            view.Init(language);
            view.SelfButton.OnClick(() => SelectLanguage(language));
        }

        // Comes after the loop, because SelectLanguage looks its views up in the finished
        // dictionary.
        SelectLanguage(Localization.I.CurrentLanguage);
        ConfirmButton.OnClick(Confirm);
    }

    private void Confirm()
    {
        // The close waits its turn, and a second click meanwhile would bring a second message.
        ConfirmButton.Interactable = false;
        ClosePopup();
        Controller.ChangeLocalization(_selectedLanguage);
    }

    public sealed record Data : IData;
}
