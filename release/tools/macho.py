#!/usr/bin/env python3
"""Reads what the macOS bundle needs from a 64-bit Mach-O executable: its CPU, the lowest macOS
it runs on (LC_BUILD_VERSION) and whether it carries a code signature (LC_CODE_SIGNATURE; Apple
silicon refuses to start arm64 code without one, ad-hoc or not).

    macho.py minos FILE      prints the lowest macOS version, e.g. 12.0
"""
import struct
import sys

MH_MAGIC_64 = 0xFEEDFACF
CPU_ARM64 = 0x0100000C
LC_CODE_SIGNATURE = 0x1D
LC_BUILD_VERSION = 0x32


def read(path):
    with open(path, "rb") as f:
        head = f.read(1 << 20)
    magic, cpu, _, _, ncmds, size = struct.unpack_from("<IiiIII", head, 0)
    if magic != MH_MAGIC_64:
        raise ValueError(f"{path} is not a 64-bit Mach-O executable")
    commands, minos, offset = [], None, 32
    for _ in range(ncmds):
        cmd, cmdsize = struct.unpack_from("<II", head, offset)
        commands.append(cmd)
        if cmd == LC_BUILD_VERSION:
            packed = struct.unpack_from("<I", head, offset + 12)[0]
            minos = f"{packed >> 16}.{(packed >> 8) & 0xFF}"
        offset += cmdsize
    return {"cpu": cpu & 0xFFFFFFFF, "signed": LC_CODE_SIGNATURE in commands, "minos": minos}


if __name__ == "__main__":
    if len(sys.argv) != 3 or sys.argv[1] != "minos":
        sys.exit(__doc__)
    info = read(sys.argv[2])
    if info["minos"] is None:
        sys.exit(f"macho: {sys.argv[2]} names no lowest macOS version")
    print(info["minos"])
