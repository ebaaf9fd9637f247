/*
 * Walks an ELF file held in memory from its header to its section table, then through each symbol
 * table and the string table linked to it, collecting the values of the wanted functions. A
 * section whose stated extent runs past the file is skipped, and a name that is not found is
 * simply absent from the result, so callers must check for each one. GlfwInputHook adds the load
 * address to these values to get callable addresses.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vantrelle.Desktop.Input;

/// <summary>
/// Reads function addresses (relative to the library's load address) from the full symbol table of
/// a 64-bit little-endian ELF shared library, which also lists the functions it does not export.
/// </summary>
public static class ElfSymbols
{
    /// <summary>
    /// The full symbol table; the exported functions alone are listed in a section of another type.
    /// </summary>
    private const int SectionTypeSymbols = 2;
    private const int SymbolTypeFunction = 2;
    private const int SymbolSize = 24;

    /// <summary>The offsets of the named functions that the table holds; an empty map for anything that is not such a file.</summary>
    public static IReadOnlyDictionary<string, ulong> FunctionOffsets(byte[] elf, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var span = elf.AsSpan();
        // 64 bytes is the size of the ELF header; after the magic, byte 4 is 2 for 64-bit and byte
        // 5 is 1 for little-endian.
        if (span.Length < 64 || !span[..4].SequenceEqual("\u007fELF"u8) || span[4] != 2 || span[5] != 1)
        {
            return found;
        }

        var sectionTable = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        // A 64-bit section header takes 64 bytes, so a smaller entry could not hold the fields
        // read below. The product is computed as long to keep it from overflowing an int.
        if (entrySize < 64 || sectionTable <= 0 || sectionTable + ((long)count * entrySize) > span.Length)
        {
            return found;
        }

        for (var i = 0; i < count; i++)
        {
            var section = span.Slice((int)(sectionTable + ((long)i * entrySize)), entrySize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SectionTypeSymbols)
            {
                continue;
            }

            var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
            var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            if (link >= count || offset + size > span.Length)
            {
                continue;
            }

            // A symbol table's link field is the index of the section that holds its names.
            var strings = span.Slice((int)(sectionTable + ((long)link * entrySize)), entrySize);
            var stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            var stringsSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]);
            if (stringsAt + stringsSize > span.Length)
            {
                continue;
            }

            var table = span.Slice((int)stringsAt, (int)stringsSize);
            // A trailing partial entry is ignored: a size of 60 yields two symbols of 24 bytes and
            // leaves 12 unread.
            for (var at = offset; at + SymbolSize <= offset + size; at += SymbolSize)
            {
                var symbol = span.Slice((int)at, SymbolSize);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                // The type is the low four bits of the info byte, the binding the high four: 0x12
                // is a global function. A value of zero marks a symbol with no address here, such
                // as an import.
                if ((symbol[4] & 0xf) != SymbolTypeFunction || value == 0)
                {
                    continue;
                }

                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt >= table.Length)
                {
                    continue;
                }

                // Names end at a zero byte; without one, the name runs to the end of the table.
                var end = table[nameAt..].IndexOf((byte)0);
                var name = Encoding.ASCII.GetString(end < 0 ? table[nameAt..] : table.Slice(nameAt, end));
                if (names.Contains(name))
                {
                    // If a name occurs more than once, the last value read wins.
                    found[name] = value;
                }
            }
        }

        return found;
    }
}
