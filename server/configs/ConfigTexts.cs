namespace Vantorel.Server;

/// <summary>The configuration files of this folder, as the named JSON texts that a client gets when it logs in.</summary>
public static class ConfigTexts
{
    public static Dictionary<string, string> Load()
    {
        var texts = new Dictionary<string, string>();
        var assembly = typeof(ConfigTexts).Assembly;
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            using var file = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            var name = Path.GetFileName(resource);
            if (resource.StartsWith("heroes/", StringComparison.Ordinal))
            {
                foreach (var (key, text) in HeroConfigTexts.Expand(name, file.ReadToEnd())) texts.Add(key, text);
            }
            else
            {
                texts.Add(name, file.ReadToEnd());
            }
        }

        return texts;
    }
}
