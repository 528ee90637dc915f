/*
 * Looks up display texts by area and key in the one language file held in memory. Setup chooses
 * the language from the preferences and loads its file, and has to run before the first lookup:
 * until then GetText logs an error and returns an empty string. The static Get forwards to the
 * running game's instance. GetText turns a miss into a visible marker, while Find returns null for
 * it and logs nothing.
 */
namespace Vantorel.Client;

/// <summary>The texts of the chosen language. A missing text never throws: it shows as a marker.</summary>
public sealed class Localization
{
    public const string NOT_FOUND = "$NF{0}$";
    public const string LanguageKey = "CurrentLanguage";

    private LocJson? _locJson;

    public static Localization I => GameLoop.Current.Single<Localization>();

    /// <summary>The translators' table that each area is exported from.</summary>
    public static IReadOnlyDictionary<string, Area> GoogleSheetTableNameToAreaMap { get; } = new Dictionary<string, Area>
    {
        ["hero_names"] = Area.HeroNames,
        ["ability_names"] = Area.AbilityNames,
        ["ability_tooltips"] = Area.AbilityTooltips,
        ["statuses"] = Area.HeroStatuses,
        ["battle_tutorial"] = Area.BattleTutorial,
        ["common"] = Area.Common,
        ["collection_screen"] = Area.CollectionScreen,
        ["battle_screen"] = Area.BattleScreen,
        ["meta_screen"] = Area.MetaScreen,
        ["iap_screen"] = Area.IapScreen,
        ["iap_products"] = Area.IapProducts,
        ["meta_names"] = Area.MetaNames,
        ["trophy_road"] = Area.TrophyRoad,
        ["settings_screen"] = Area.SettingsScreen,
    };

    public Language CurrentLanguage { get; private set; }

    public static string Get(Area areaEnum, string? key, bool errOnNotFound = true) => I.GetText(areaEnum, key, errOnNotFound);

    public static string DispatchLanguageText(Language targetLanguage) => targetLanguage switch
    {
        Language.EN => "English",
        Language.RU => "Russian",
        _ => targetLanguage.ToString(),
    };

    /// <summary>
    /// Language.EN gives "localization_EN", so renaming a member of the enum changes the resource
    /// that is looked for as well as the stored name that Setup can match.
    /// </summary>
    public static string ResourceName(Language language) => $"localization_{language}";

    /// <summary>Loads the stored language, or English when none, or no known one, is stored.</summary>
    public void Setup()
    {
        var stored = Preferences.Current.GetString(LanguageKey);
        // The names are compared exactly, so a stored "en" or no value at all ends at English. The
        // choice is written back, which replaces an unknown stored name.
        LoadAndSetLanguage(Enum.GetValues<Language>().FirstOrDefault(language => language.ToString() == stored, Language.EN));
        Log.Info($"Loaded {CurrentLanguage} localization from local");
    }

    /// <summary>A load that fails changes nothing. Texts already on the screen stay as they are.</summary>
    public void LoadLanguage(Language language)
    {
        var name = ResourceName(language);
        // The field is assigned only once the right side has succeeded, so a throw leaves the old
        // texts and the old CurrentLanguage in step.
        _locJson = Json.Read<LocJson?>(AssetCatalogue.Current.LoadResource<string>(name))
            ?? throw new KeyNotFoundException($"There are no texts in \"{name}\".");
        CurrentLanguage = language;
    }

    public void LoadAndSetLanguage(Language language)
    {
        // Loading comes first: if it throws, the preference keeps the earlier language.
        LoadLanguage(language);
        Preferences.Current.Set(LanguageKey, language.ToString());
    }

    /// <summary>Null when the language has no such text.</summary>
    public string? Find(Area area, string? key) => _locJson?.Areas.GetValueOrDefault(area.ToString())?.GetValueOrDefault(key ?? "");

    public string GetText(Area areaEnum, string? key, bool errOnNotFound = true)
    {
        if (_locJson == null)
        {
            Log.Error("Localization isn't loaded. Please use method \"LocManager.I.Setup()\"");
            return "";
        }

        var area = areaEnum.ToString();
        if (!_locJson.Areas.TryGetValue(area, out var texts)) return Missing(area, $"Not found text area: {area}");
        // The blank test also keeps a null key away from TryGetValue, which would throw on it.
        if (!string.IsNullOrWhiteSpace(key) && texts.TryGetValue(key, out var text)) return text;
        return Missing($"{area}:{key}", $"Not found text in area {area} with key: {key}");

        string Missing(string what, string error)
        {
            if (errOnNotFound) Log.Error(error);
            // A missing key "ok" in Common shows as "$NFCommon:ok$". Turning errOnNotFound off
            // silences only the log; the marker is returned all the same.
            return string.Format(NOT_FOUND, what);
        }
    }
}
