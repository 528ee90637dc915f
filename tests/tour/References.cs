namespace Vantorel.Tests.Tour;

/// <summary>
/// The kept pictures of how each shot should look. While renewing, a shot that has no reference or looks different from it, and
/// that its other checks pass, becomes its reference instead. It is listed in renewed.txt beside the shots, a changed one with the
/// regions that changed, and a picture of the change is left beside it as for a shot that fails.
/// </summary>
internal sealed class References(string folder, string screens, bool isRenewing)
{
    public const string Renewer = "scripts/renew-references.sh";

    // The program lies in artifacts/bin/<project>/<configuration>.
    public static readonly string Screens = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens"));

    /// <summary>The tour's, in tests/tour/references, renewed by <see cref="Renewer"/>.</summary>
    public static readonly References Tour = new(
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../tests/tour/references")), Screens,
        Environment.GetEnvironmentVariable("VANTOREL_RENEW_REFERENCES") == "1");

    public string PathOf(string name) => Path.Combine(folder, name + ".webp");

    /// <summary>
    /// How the picture differs from its reference, reduced by <paramref name="factor"/>; nothing when it looks the same. A picture
    /// of the difference is saved beside the shot. Only a picture that <paramref name="mayRenew"/> becomes a reference.
    /// </summary>
    public List<string> Faults(string name, PixelPicture picture, int factor, bool mayRenew)
    {
        var reduced = Reduced.Of(picture, factor);
        var (path, drawing) = (PathOf(name), Path.Combine(screens, name + "-diff.png"));
        File.Delete(drawing);
        if (!File.Exists(path))
        {
            if (!isRenewing)
                return [$"there is no reference for {name} yet: if artifacts/screens/{name}.png looks right, keep it with {Renewer}"];
            if (mayRenew) Renew(name, reduced, $"added {name}");
            return [];
        }

        var reference = Reduced.Load(path, factor);
        if ((reference.Width, reference.Height) != (reduced.Width, reduced.Height))
        {
            var sizes = $"{reference.Width}x{reference.Height} to {reduced.Width}x{reduced.Height}";
            if (isRenewing && mayRenew) Renew(name, reduced, $"changed {name}, reduced from {sizes}");
            return isRenewing ? [] : [$"the shot reduces to {reduced.Width}x{reduced.Height}, its reference to "
                + $"{reference.Width}x{reference.Height}: renew it with {Renewer} if the size is meant to change"];
        }

        var difference = Likeness.Compare(reference, reduced);
        if (difference.IsAlike) return [];
        difference.Draw(picture, drawing);
        var shown = $"as artifacts/screens/{name}-diff.png shows: {difference.Describe()}";
        if (isRenewing)
        {
            if (mayRenew) Renew(name, reduced, $"changed {name}, {shown}");
            return [];
        }

        return [$"it looks different from its reference, {shown}. If the change is meant, renew the reference with {Renewer}"];
    }

    private void Renew(string name, Reduced picture, string line)
    {
        picture.Save(PathOf(name));
        File.AppendAllLines(Path.Combine(screens, "renewed.txt"), [line]);
    }
}
