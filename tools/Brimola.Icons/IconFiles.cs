using System.Buffers.Binary;
using System.Text;

namespace Brimola.Icons;

/// <summary>The containers that Windows and macOS take icons in. Both hold one PNG picture for each size.</summary>
public static class IconFiles
{
    /// <summary>The sizes that Windows picks from for its lists, its task bar and its large views.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>macOS's types of PNG entries and the side of each, the last ones for dense displays.</summary>
    public static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    const int IcoHeaderLength = 6;
    const int IcoEntryLength = 16;
    const short IcoTypeIcon = 1;
    const short IcoPlanes = 1;
    const short IcoBitsPerPixel = 32;
    const int IcnsHeaderLength = 8;
    /// <summary>An .ico entry stores 256 as 0, since its side is one byte.</summary>
    const int IcoLargestSide = 256;

    /// <summary>A Windows .ico file: a directory of entries, then their pictures.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write(IcoTypeIcon);
        writer.Write((short)pictures.Count);
        int offset = IcoHeaderLength + IcoEntryLength * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            if (size is < 1 or > IcoLargestSide)
                throw new ArgumentOutOfRangeException(nameof(pictures), size, "An .ico entry is 1 to 256 pixels square.");
            byte side = (byte)(size % IcoLargestSide);
            writer.Write(side);
            writer.Write(side);
            writer.Write((short)0);
            writer.Write(IcoPlanes);
            writer.Write(IcoBitsPerPixel);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>A macOS .icns file: its length, then each entry's type, length and picture, all lengths big-endian.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> pictures)
    {
        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("icns"));
        WriteBigEndian(file, IcnsHeaderLength + pictures.Sum(picture => IcnsHeaderLength + picture.Png.Length));
        foreach (var (type, png) in pictures)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            WriteBigEndian(file, IcnsHeaderLength + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }

    static void WriteBigEndian(Stream stream, int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        stream.Write(bytes);
    }
}
