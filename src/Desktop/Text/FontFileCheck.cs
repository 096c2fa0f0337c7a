using System.Buffers.Binary;

namespace Desktop.Text;

/// <summary>
/// Checks that a file is laid out as a single TrueType or OpenType font before the rasteriser reads it. The
/// rasteriser follows the file's own table directory through raw pointers, so a file that is not a font, or a
/// font cut short, sends it reading past the end of the bytes: most times it reads garbage and fails, now and
/// then it crashes the whole process.
/// </summary>
internal static class FontFileCheck
{
    const int HeaderSize = 12, RecordSize = 16;

    /// <summary>Null when the table directory and every table it lists lie within the data; otherwise what is wrong.</summary>
    public static string Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderSize) return $"only {data.Length} bytes, too short for a font";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version == 0x74746366) return "a font collection (.ttc), not a single font";
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565 or 0x31000000)) return "not a TrueType or OpenType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (tables == 0 || HeaderSize + (long)tables * RecordSize > data.Length) return $"its table directory ({tables} tables) runs past the end of the file";
        for (int i = 0; i < tables; i++)
        {
            var record = data.Slice(HeaderSize + i * RecordSize, RecordSize);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > data.Length)
                return $"its table '{System.Text.Encoding.ASCII.GetString(record[..4])}' runs past the end of the file (cut short?)";
        }
        return null;
    }
}
