using System.Reflection.PortableExecutable;

namespace Vantorel.Engine;

/// <summary>
/// The files of the Inter typeface. Its package holds them in one resource of an assembly, which is embedded here as data.
/// </summary>
internal static class InterFiles
{
    public static byte[] Read(string name)
    {
        using var package = new PEReader(typeof(InterFiles).Assembly.GetManifestResourceStream("Inter")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();

        // The only resource: its length, then the index's length, a version, the count and the entries, then the files.
        resources.ReadInt32();
        var filesAt = resources.ReadInt32() + resources.Offset;
        resources.ReadInt32();
        for (var left = resources.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (resources.ReadUTF8(resources.ReadByte()), resources.ReadInt32(), resources.ReadInt32());
            if (!path.EndsWith(name, StringComparison.Ordinal)) continue;
            resources.Offset = filesAt + offset;
            return resources.ReadBytes(size);
        }

        throw new FileNotFoundException("The typeface's package lacks a font.", name);
    }
}
