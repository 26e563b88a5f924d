"""Gathers the licence notices of every package that a published program lists, into one folder a package.

Usage: licences.py PACKAGE_FOLDER OUT_FOLDER DEPS_JSON...
A package that carries its licence as a file gives that file and its third-party notices; one that names only a licence
expression gets the expression, its copyright and its project's address, and for MIT the licence's text.
"""
import json
import pathlib
import re
import shutil
import sys

MIT = """Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated
documentation files (the "Software"), to deal in the Software without restriction, including without limitation the
rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and to permit
persons to whom the Software is furnished to do so, subject to the following conditions:

The above copyright notice and this permission notice shall be included in all copies or substantial portions of the
Software.

THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO THE
WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE AUTHORS OR
COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR
OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE SOFTWARE.
"""
NOTICE_FILE = re.compile(r"^(licen[sc]e|third-party-notices)(\.txt|\.md)?$", re.IGNORECASE)


def nuspec_field(nuspec: str, name: str) -> str:
    match = re.search(rf"<{name}[^>]*>([^<]*)</{name}>", nuspec)
    return match.group(1).strip() if match else ""


def gather(packages: pathlib.Path, out: pathlib.Path, name: str, version: str) -> None:
    folder = packages / name.lower() / version
    nuspec = next(folder.glob("*.nuspec")).read_text(encoding="utf-8")
    target = out / name
    target.mkdir(parents=True, exist_ok=True)
    notices = [file for file in folder.iterdir() if NOTICE_FILE.match(file.name)]
    # The text alone: the package cache may mark its files as programs, and a licence is no program.
    for file in notices:
        shutil.copyfile(file, target / file.name)
    if any(file.name.lower().startswith("licen") for file in notices):
        return
    expression = nuspec_field(nuspec, "license")
    copyright_line = nuspec_field(nuspec, "copyright") or f"Copyright (c) {nuspec_field(nuspec, 'authors')}"
    text = f"{name} {version}\n{nuspec_field(nuspec, 'projectUrl')}\nLicence: {expression}\n\n{copyright_line}\n\n"
    (target / "LICENSE.txt").write_text(text + (MIT if expression == "MIT" else ""), encoding="utf-8")


def main() -> None:
    packages, out = pathlib.Path(sys.argv[1]), pathlib.Path(sys.argv[2])
    seen = set()
    for deps in sys.argv[3:]:
        for key, library in json.loads(pathlib.Path(deps).read_text(encoding="utf-8"))["libraries"].items():
            if library["type"] not in ("package", "runtimepack") or key in seen:
                continue
            seen.add(key)
            name, version = key.removeprefix("runtimepack.").split("/")
            gather(packages, out, name, version)


main()
