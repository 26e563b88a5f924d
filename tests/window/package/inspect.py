"""Checks an unpacked download for one system: its programs and natives are of that system and of no other.

Usage: inspect.py FOLDER SYSTEM. Prints what is wrong, one line each, and exits 1 if anything is.
"""
import pathlib
import plistlib
import struct
import sys

WINDOWS_GUI = 2
PE_MACHINES = {0x8664: "x64", 0xAA64: "arm64"}
ELF_MACHINES = {62: "x64", 183: "arm64"}
MACHO_CPUS = {0x01000007: "x64", 0x0100000C: "arm64"}
NATIVES = {
    "win": ["SDL3.dll", "libSkiaSharp.dll"],
    "linux": ["libSDL3.so", "libSkiaSharp.so"],
    "osx": ["libSDL3.dylib", "libSkiaSharp.dylib"],
}
# Natives of the other systems, by the ends of their names.
FOREIGN = {"win": (".so", ".dylib"), "linux": (".dylib", ".exe"), "osx": (".so", ".exe")}
# The first bytes of an ELF file and of a thin or universal Mach-O one.
NATIVE_MAGIC = (b"\x7fELF", b"\xcf\xfa\xed\xfe", b"\xce\xfa\xed\xfe", b"\xca\xfe\xba\xbe")
PROGRAMS = {"win": ["Brimola.exe", "Brimola.Relay.exe"], "linux": ["Brimola", "Brimola.Relay"], "osx": ["Brimola", "Brimola.Relay"]}

problems = []


def pe(data: bytes) -> tuple[str, int]:
    header = struct.unpack_from("<I", data, 0x3C)[0]
    machine = struct.unpack_from("<H", data, header + 4)[0]
    subsystem = struct.unpack_from("<H", data, header + 24 + 68)[0]
    return PE_MACHINES.get(machine, hex(machine)), subsystem


def architecture(path: pathlib.Path, wanted: str) -> str:
    data = path.read_bytes()
    if data[:2] == b"MZ":
        return pe(data)[0]
    if data[:4] == b"\x7fELF":
        return ELF_MACHINES.get(struct.unpack_from("<H", data, 18)[0], "?")
    if data[:4] == b"\xcf\xfa\xed\xfe":
        return MACHO_CPUS.get(struct.unpack_from("<i", data, 4)[0], "?")
    if data[:4] == b"\xca\xfe\xba\xbe":
        # A universal library holds one for each processor: it serves the one asked for if it holds it.
        count = struct.unpack_from(">I", data, 4)[0]
        held = {MACHO_CPUS.get(struct.unpack_from(">i", data, 8 + 20 * i)[0], "?") for i in range(count)}
        return wanted if wanted in held else "+".join(sorted(held))
    return "not a program"


def main() -> None:
    folder, system = pathlib.Path(sys.argv[1]), sys.argv[2]
    family, arch = system.split("-")
    program = folder
    if family == "osx":
        bundle = folder / "Brimola.app" / "Contents"
        program = bundle / "MacOS"
        plist = plistlib.loads((bundle / "Info.plist").read_bytes())
        for key in ("CFBundleName", "CFBundleShortVersionString", "CFBundleIconFile"):
            if not plist.get(key):
                problems.append(f"Info.plist has no {key}")
        if not plist.get("NSHighResolutionCapable"):
            problems.append("Info.plist does not ask for high resolution")
        if not (bundle / "Resources" / plist.get("CFBundleIconFile", "-")).is_file():
            problems.append("the bundle lacks its icon")
        if plist.get("CFBundleExecutable") != "Brimola":
            problems.append(f"the bundle starts {plist.get('CFBundleExecutable')}")
    for name in PROGRAMS[family] + NATIVES[family]:
        if not (program / name).is_file():
            problems.append(f"{name} is missing")
        elif (found := architecture(program / name, arch)) != arch:
            problems.append(f"{name} is for {found}")
    if family == "win" and (program / "Brimola.exe").is_file() and pe((program / "Brimola.exe").read_bytes())[1] != WINDOWS_GUI:
        problems.append("Brimola.exe would open a console")
    for path in folder.rglob("*"):
        if path.name.endswith(FOREIGN[family]) or (family != "win" and path.name in NATIVES["win"]):
            problems.append(f"{path.relative_to(folder)} belongs to another system")
    for name in ("README.txt", "licences/NotoSansCJK.txt", "licences/SDL3.txt"):
        if not (folder / name).is_file():
            problems.append(f"{name} is missing")
    # Windows keeps no such mark; elsewhere the programs and native libraries bear it, and nothing else does.
    for path in folder.rglob("*") if family != "win" else [folder / "README.txt", *(folder / "licences").rglob("*")]:
        if not path.is_file():
            continue
        native = family != "win" and path.read_bytes()[:4] in NATIVE_MAGIC
        if path.stat().st_mode & 0o111 and not native:
            problems.append(f"{path.relative_to(folder)} is marked as a program")
        elif native and not path.stat().st_mode & 0o100:
            problems.append(f"{path.relative_to(folder)} is not marked as a program")
    if not list((program / "fonts").glob("*.ttc")):
        problems.append("the font is missing")
    for problem in problems:
        print(problem)
    sys.exit(1 if problems else 0)


main()
