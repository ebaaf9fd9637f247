#!/usr/bin/env python3
"""Checks the Windows executable by its structure (no Windows needed): its resources hold an icon
group with every size the game draws, each icon a PNG, and a version block naming the game and its
version; and the single-file bundle is still found by the host (its marker follows the PE image).

    check-windows-exe.py vantrelle.exe VERSION
"""
import struct
import sys

RT_ICON, RT_GROUP_ICON, RT_VERSION = 3, 14, 16
WANTED_SIZES = {16, 24, 32, 48, 64, 128, 256}


def fail(message):
    sys.exit(f"check-windows-exe: {message}")


def sections(data):
    if data[:2] != b"MZ":
        fail("not an MZ executable")
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    if data[pe:pe + 4] != b"PE\0\0":
        fail("no PE header")
    count = struct.unpack_from("<H", data, pe + 6)[0]
    optional_size = struct.unpack_from("<H", data, pe + 20)[0]
    optional = pe + 24
    if struct.unpack_from("<H", data, optional)[0] != 0x20B:
        fail("not a 64-bit executable")
    resource_rva = struct.unpack_from("<I", data, optional + 112 + 2 * 8)[0]
    table = optional + optional_size
    found = []
    for i in range(count):
        name, vsize, rva, raw_size, raw = struct.unpack_from("<8sIIII", data, table + 40 * i)
        found.append((rva, max(vsize, raw_size), raw))
    return resource_rva, found


def reader(data, resource_rva, found):
    def at(rva):
        for start, size, raw in found:
            if start <= rva < start + size:
                return raw + rva - start
        fail(f"resource address {rva:#x} lies in no section")
    base = at(resource_rva)

    def directory(offset):
        named, ids = struct.unpack_from("<HH", data, base + offset + 12)
        for i in range(named + ids):
            key, target = struct.unpack_from("<II", data, base + offset + 16 + 8 * i)
            yield key, target

    def leaves(type_id):
        for key, target in directory(0):
            if key != type_id:
                continue
            for name, lang_dir in directory(target & 0x7FFFFFFF):
                for _, leaf in directory(lang_dir & 0x7FFFFFFF):
                    rva, size = struct.unpack_from("<II", data, base + leaf)
                    yield name, data[at(rva):at(rva) + size]
    return leaves


def main():
    if len(sys.argv) != 3:
        sys.exit(__doc__)
    path, version = sys.argv[1], sys.argv[2]
    with open(path, "rb") as f:
        data = f.read()
    leaves = reader(data, *sections(data))

    icons = dict(leaves(RT_ICON))
    groups = list(leaves(RT_GROUP_ICON))
    if not groups:
        fail("no icon group")
    sizes = set()
    for _, group in groups:
        count = struct.unpack_from("<H", group, 4)[0]
        for i in range(count):
            width, height, _, _, _, _, _, icon_id = struct.unpack_from("<BBBBHHIH", group, 6 + 14 * i)
            sizes.add(width or 256)
            if not icons.get(icon_id, b"").startswith(b"\x89PNG"):
                fail(f"icon {icon_id} of the group is missing or not a PNG")
    if not WANTED_SIZES <= sizes:
        fail(f"the icon group has sizes {sorted(sizes)}, missing {sorted(WANTED_SIZES - sizes)}")

    blocks = [block for _, block in leaves(RT_VERSION)]
    if not blocks:
        fail("no version block")
    text = b"".join(blocks).decode("utf-16-le", "replace")
    for key, value in (("ProductName", "Vantrelle"), ("FileDescription", "Vantrelle"), ("ProductVersion", version), ("FileVersion", version)):
        start = text.find(key)
        if start < 0 or not text[start + len(key):start + len(key) + 40].lstrip("\0").startswith(value):
            fail(f"the version block has no {key} {value}")

    # The .NET host finds its bundled files through the header offset written before this marker.
    marker = data.find(b"\x8b\x12\x02\xb9\x6a\x61\x20\x38\x72\x7b\x93\x02\x14\xd7\xa0\x32"
                       b"\x13\xf5\xb9\xe6\xef\xae\x33\x18\xee\x3b\x2d\xce\x24\xb3\x6a\xae")
    header = struct.unpack_from("<q", data, marker - 8)[0] if marker >= 8 else 0
    if not 0 < header < len(data):
        fail("the single-file bundle is not found by the host")
    print(f"check-windows-exe: {path}: icons {sorted(sizes)}, version {version}: ok")


if __name__ == "__main__":
    main()
