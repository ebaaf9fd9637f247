#!/usr/bin/env python3
"""Checks the macOS release by its structure: the zip holds Vantrelle.app with an Info.plist that
names the bundle, its version, icon, lowest macOS and high-resolution flag; the icon file holds
every size; the executable is arm64, still carries its code signature, and is executable.

    check-macos-app.py vantrelle-<version>-osx-arm64.zip VERSION
"""
import os
import plistlib
import stat
import sys
import tempfile
import zipfile

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "..", "release", "tools"))
import macho  # noqa: E402


def fail(message):
    sys.exit(f"check-macos-app: {message}")


def main():
    if len(sys.argv) != 3:
        sys.exit(__doc__)
    archive, version = sys.argv[1], sys.argv[2]
    with zipfile.ZipFile(archive) as z, tempfile.TemporaryDirectory() as work:
        names = z.namelist()
        exe_name = "Vantrelle.app/Contents/MacOS/vantrelle"
        for need in ("Vantrelle.app/Contents/Info.plist", exe_name, "Vantrelle.app/Contents/Resources/vantrelle.icns"):
            if need not in names:
                fail(f"{need} is missing")
        mode = z.getinfo(exe_name).external_attr >> 16
        if not mode & stat.S_IXUSR:
            fail("the executable is not marked executable")
        z.extractall(work)
        contents = os.path.join(work, "Vantrelle.app", "Contents")
        with open(os.path.join(contents, "Info.plist"), "rb") as f:
            plist = plistlib.load(f)
        binary = macho.read(os.path.join(contents, "MacOS", "vantrelle"))
        with open(os.path.join(contents, "Resources", "vantrelle.icns"), "rb") as f:
            icns = f.read()

    wanted = {
        "CFBundleIdentifier": "com.vantrelle.Vantrelle",
        "CFBundleExecutable": "vantrelle",
        "CFBundlePackageType": "APPL",
        "CFBundleIconFile": "vantrelle",
        "CFBundleShortVersionString": version,
        "CFBundleVersion": version,
        "NSHighResolutionCapable": True,
        "LSMinimumSystemVersion": binary["minos"],
    }
    for key, value in wanted.items():
        if plist.get(key) != value:
            fail(f"Info.plist has {key} = {plist.get(key)!r}, not {value!r}")
    if binary["cpu"] != macho.CPU_ARM64:
        fail(f"the executable is for CPU {binary['cpu']:#x}, not arm64")
    if not binary["signed"]:
        fail("the executable lost its code signature")
    if not icns.startswith(b"icns") or any(kind not in icns for kind in (b"icp4", b"ic07", b"ic09", b"ic14")):
        fail("vantrelle.icns lacks sizes")
    print(f"check-macos-app: {archive}: {plist['CFBundleIdentifier']} {version}, macOS {binary['minos']}+, signed: ok")


if __name__ == "__main__":
    main()
