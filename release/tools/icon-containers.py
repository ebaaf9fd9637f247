#!/usr/bin/env python3
"""Packs the game's icon PNGs (vantrelle-<size>.png, drawn by `vantrelle --write-icons`) into the
containers the other platforms want: vantrelle.ico for Windows and vantrelle.icns for macOS. Both
hold the PNGs as they are, which every Windows since Vista and every macOS since 10.7 reads.

    icon-containers.py ICON_DIR OUT_DIR
"""
import os
import struct
import sys

ICO_SIZES = [16, 24, 32, 48, 64, 128, 256]
# macOS names each PNG entry by its pixel size (the @2x ones share a size with the next larger).
ICNS_TYPES = [(b"icp4", 16), (b"icp5", 32), (b"icp6", 64), (b"ic07", 128), (b"ic08", 256), (b"ic09", 512),
              (b"ic11", 32), (b"ic12", 64), (b"ic13", 256), (b"ic14", 512)]


def png(folder, size):
    path = os.path.join(folder, f"vantrelle-{size}.png")
    with open(path, "rb") as f:
        data = f.read()
    if not data.startswith(b"\x89PNG\r\n\x1a\n"):
        sys.exit(f"icon-containers: {path} is not a PNG")
    width, height = struct.unpack(">II", data[16:24])
    if (width, height) != (size, size):
        sys.exit(f"icon-containers: {path} is {width}x{height}, not {size}x{size}")
    return data


def ico(folder):
    images = [png(folder, s) for s in ICO_SIZES]
    out = struct.pack("<HHH", 0, 1, len(images))
    offset = 6 + 16 * len(images)
    for size, data in zip(ICO_SIZES, images):
        # A width or height of 0 means 256.
        out += struct.pack("<BBBBHHII", size % 256, size % 256, 0, 0, 1, 32, len(data), offset)
        offset += len(data)
    return out + b"".join(images)


def icns(folder):
    body = b""
    for kind, size in ICNS_TYPES:
        data = png(folder, size)
        body += kind + struct.pack(">I", 8 + len(data)) + data
    return b"icns" + struct.pack(">I", 8 + len(body)) + body


def main():
    if len(sys.argv) != 3:
        sys.exit(__doc__)
    folder, out = sys.argv[1], sys.argv[2]
    os.makedirs(out, exist_ok=True)
    for name, data in (("vantrelle.ico", ico(folder)), ("vantrelle.icns", icns(folder))):
        with open(os.path.join(out, name), "wb") as f:
            f.write(data)


if __name__ == "__main__":
    main()
