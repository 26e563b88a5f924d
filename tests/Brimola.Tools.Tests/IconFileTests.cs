/*
 * Builds ICO and ICNS files from tiny made-up pictures and walks their tables as a reader would,
 * so that wrong lengths or offsets show.
 */
using System.Buffers.Binary;
using System.Text;
using Brimola.Icons;

namespace Brimola.Tests;

public class IconFileTests
{
    static readonly byte[] pngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    /// <summary>
    /// The size follows the signature, so no two pictures are alike and an entry that points at
    /// another's picture is noticed.
    /// </summary>
    static byte[] Picture(int size) => [.. pngSignature, .. BitConverter.GetBytes(size)];

    [Fact]
    public void EveryIcoEntryPointsAtItsOwnPicture()
    {
        int[] sizes = [16, 48, 256];

        byte[] ico = IconFiles.Ico([.. sizes.Select(size => (size, Picture(size)))]);

        Assert.Equal(sizes.Length, BinaryPrimitives.ReadInt16LittleEndian(ico.AsSpan(4)));
        for (int i = 0; i < sizes.Length; i++)
        {
            ReadOnlySpan<byte> entry = ico.AsSpan(6 + 16 * i, 16);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // The width has one byte, so 256 is written as 0.
            Assert.Equal((byte)(sizes[i] % 256), entry[0]);
            Assert.Equal(Picture(sizes[i]), ico.AsSpan(offset, length).ToArray());
        }
    }

    [Fact]
    public void IcnsLengthsChainToTheEndOfTheFile()
    {
        byte[] icns = IconFiles.Icns([("ic07", Picture(128)), ("ic10", Picture(1024))]);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        List<string> types = [];
        // An entry's length includes its own eight bytes of type and length, so adding it leads to
        // the next entry.
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            Assert.Equal(pngSignature, icns.AsSpan(at + 8, 4).ToArray());
        }
        Assert.Equal(["ic07", "ic10"], types);
    }
}
