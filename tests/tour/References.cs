namespace Vantorel.Tests.Tour;

/// <summary>
/// The kept pictures of how each shot should look, in tests/tour/references. While <see cref="IsRenewing"/>, a shot that has no
/// reference or looks different from it, and that its other checks pass, becomes its reference instead, and is listed in
/// artifacts/screens/renewed.txt.
/// </summary>
internal static class References
{
    public const string Renewer = "scripts/renew-references.sh";

    // The program lies in artifacts/bin/<project>/<configuration>.
    private static readonly string Folder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../tests/tour/references"));

    public static bool IsRenewing => Environment.GetEnvironmentVariable("VANTOREL_RENEW_REFERENCES") == "1";

    public static string PathOf(string name) => Path.Combine(Folder, name + ".webp");

    /// <summary>
    /// How the picture differs from its reference, reduced by <paramref name="factor"/>; nothing when it looks the same. A picture
    /// of the difference is saved beside the shot. Only a picture that <paramref name="mayRenew"/> becomes a reference.
    /// </summary>
    public static List<string> Faults(string name, PixelPicture picture, int factor, IEnumerable<Mask> masks, bool mayRenew)
    {
        var reduced = Reduced.Of(picture, factor);
        var (path, drawing) = (PathOf(name), Screenshots.PathOf(name + "-diff"));
        File.Delete(drawing);
        if (!File.Exists(path))
        {
            if (!IsRenewing)
                return [$"there is no reference for {name} yet: if artifacts/screens/{name}.png looks right, keep it with {Renewer}"];
            if (mayRenew) Renew(name, reduced, "added");
            return [];
        }

        var reference = Reduced.Load(path, factor);
        if ((reference.Width, reference.Height) != (reduced.Width, reduced.Height))
        {
            if (IsRenewing && mayRenew) Renew(name, reduced, "changed");
            return IsRenewing ? [] : [$"the shot reduces to {reduced.Width}x{reduced.Height}, its reference to "
                + $"{reference.Width}x{reference.Height}: renew it with {Renewer} if the size is meant to change"];
        }

        var masked = masks.SelectMany(mask => mask.Boxes()).ToList();
        var difference = Likeness.Compare(reference, reduced, masked);
        if (difference.IsAlike) return [];
        if (IsRenewing)
        {
            if (mayRenew) Renew(name, reduced, "changed");
            return [];
        }

        difference.Draw(picture, drawing);
        return [$"it looks different from its reference, as artifacts/screens/{name}-diff.png shows: {difference.Describe()}. "
            + $"If the change is meant, renew the reference with {Renewer}"];
    }

    private static void Renew(string name, Reduced picture, string how)
    {
        picture.Save(PathOf(name));
        File.AppendAllLines(Path.Combine(Screenshots.Folder, "renewed.txt"), [$"{how} {name}"]);
    }
}
