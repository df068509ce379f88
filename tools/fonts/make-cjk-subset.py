#!/usr/bin/env python3
"""Makes the small Chinese face that the engine falls back to, with only the characters that the game itself shows.

The program's texts hold Chinese (the console's labels, the asset update's dialogs, log lines), and a computer without a
Chinese face would draw each of their characters as the replacement mark. This script collects every character beyond
Latin that a string or character literal of the program's code, or a text asset, holds, and cuts Noto Sans CJK SC Bold
down to those. The output is the same, byte for byte, on every run with the same font and fontTools.

    apt-get install fonts-noto-cjk python3-fonttools
    python3 tools/fonts/make-cjk-subset.py             # writes the subset, and lists its characters
    python3 tools/fonts/make-cjk-subset.py --check     # fails when the committed subset is not what it would write

--font takes another copy of NotoSansCJK-Bold.ttc, such as one unpacked from the package with dpkg-deb -x.
"""

import argparse
import io
import pathlib
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ROOT = pathlib.Path(__file__).resolve().parents[2]
OUTPUT = ROOT / "platform/engine/Fonts/NotoSansCJKsc-Bold-Subset.otf"
PACKAGE_FONT = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
FAMILY = "Noto Sans CJK SC"

# What the game is built from; the tests, the tools and the notices are not shown to a player.
SOURCE_FOLDERS = ["platform", "framework", "game", "wiring", "desktop"]
SKIPPED_FOLDERS = {"bin", "obj", "Notices"}
TEXT_ASSETS = {".xml", ".json", ".txt", ".svg"}

# The main typeface has Latin, and the characters below it are never looked for in this face.
LAST_LATIN = 0x024F


def program_files():
    for folder in SOURCE_FOLDERS:
        for path in sorted((ROOT / folder).rglob("*")):
            if path.is_file() and not SKIPPED_FOLDERS.intersection(path.relative_to(ROOT).parts):
                if path.suffix == ".cs" or path.suffix in TEXT_ASSETS:
                    yield path


def literals(code):
    """The texts of the string and character literals of C# code, without its comments."""
    found = []
    Lexer(code, found).code(0, until=None)
    return found


STRING_START = re.compile(r'(\$*)(@?)(\$*)("""+|")')


class Lexer:
    """Just enough of C# to tell literals from comments: regular, verbatim, raw and interpolated strings, and chars."""

    def __init__(self, text, found):
        self.text = text
        self.found = found

    def code(self, i, until):
        text = self.text
        depth = 0
        while i < len(text):
            c = text[i]
            if text.startswith("//", i):
                i = text.find("\n", i)
                i = len(text) if i < 0 else i
            elif text.startswith("/*", i):
                end = text.find("*/", i + 2)
                i = len(text) if end < 0 else end + 2
            elif m := STRING_START.match(text, i):
                dollars = len(m.group(1)) + len(m.group(3))
                i = self.string(m.end(), m.group(4), verbatim=bool(m.group(2)), dollars=dollars)
            elif c == "'":
                i = self.char(i + 1)
            elif until is not None and c == "{":
                depth += 1
                i += 1
            elif until is not None and c == "}":
                if depth == 0:
                    return i + 1
                depth -= 1
                i += 1
            else:
                i += 1
        return i

    def string(self, i, quotes, verbatim, dollars):
        text = self.text
        raw = len(quotes) >= 3
        # A raw string's holes open with as many braces as it has dollars; other strings' with one.
        opening = "{" * max(dollars, 1)
        piece = []
        while i < len(text):
            if text.startswith(quotes, i) and (raw or not verbatim or not text.startswith('""', i)):
                self.found.append("".join(piece))
                return i + len(quotes)
            if verbatim and text.startswith('""', i):
                piece.append('"')
                i += 2
            elif not raw and not verbatim and text[i] == "\\":
                piece.append(text[i : i + 2])
                i += 2
            elif dollars and text.startswith(opening, i) and not (not raw and text.startswith("{{", i)):
                self.found.append("".join(piece))
                piece = []
                i = self.code(i + len(opening), until="}")
                i += len(opening) - 1
            elif dollars and not raw and text.startswith("{{", i):
                piece.append("{")
                i += 2
            else:
                piece.append(text[i])
                i += 1
        self.found.append("".join(piece))
        return i

    def char(self, i):
        end = i + 1 if self.text[i] != "\\" else self.text.find("'", i + 2)
        self.found.append(self.text[i:end])
        return end + 1


def program_characters():
    characters = set()
    for path in program_files():
        text = path.read_text(encoding="utf-8")
        if path.suffix == ".cs":
            texts = literals(text)
        elif path.suffix in {".xml", ".svg"}:
            texts = [re.sub(r"<!--.*?-->", "", text, flags=re.S)]
        else:
            texts = [text]
        characters.update(c for piece in texts for c in piece if ord(c) > LAST_LATIN)
    return characters


def source_face(font):
    for number, face in enumerate(TTCollection(font, lazy=True).fonts):
        if face["name"].getDebugName(1) == FAMILY:
            return TTFont(font, fontNumber=number, recalcTimestamp=False)
    sys.exit(f"{font} holds no {FAMILY}")


def subset_bytes(font, characters):
    face = source_face(font)
    cmap = face.getBestCmap()
    missing = sorted(c for c in characters if ord(c) not in cmap)
    if missing:
        print("Not in the face, left to the main typeface or the system's fonts:", "".join(missing), file=sys.stderr)

    options = subset.Options()
    options.layout_features = []
    options.hinting = False
    options.desubroutinize = True
    # Its copyright and licence go along with it, as the licence asks.
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14]
    options.notdef_outline = True
    # The engine draws a glyph for each character, without shaping, and only across.
    options.drop_tables += ["BASE", "GDEF", "GPOS", "GSUB", "VORG", "vhea", "vmtx"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=[ord(c) for c in characters if ord(c) in cmap])
    subsetter.subset(face)

    # The timestamps stay those of the source, so that a rerun writes the same bytes.
    out = io.BytesIO()
    face.save(out, reorderTables=True)
    covered = sorted(chr(code) for code in TTFont(io.BytesIO(out.getvalue())).getBestCmap())
    return out.getvalue(), covered


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--font", default=PACKAGE_FONT, help="the Noto Sans CJK Bold collection")
    parser.add_argument("--check", action="store_true", help="only compare with the committed subset")
    args = parser.parse_args()

    data, covered = subset_bytes(args.font, program_characters())
    if args.check:
        if not OUTPUT.exists() or OUTPUT.read_bytes() != data:
            sys.exit(f"{OUTPUT.relative_to(ROOT)} is stale: run {pathlib.Path(__file__).relative_to(ROOT)}")
        print(f"{OUTPUT.relative_to(ROOT)} is up to date")
        return

    OUTPUT.parent.mkdir(parents=True, exist_ok=True)
    OUTPUT.write_bytes(data)
    print(f"{OUTPUT.relative_to(ROOT)}: {len(covered)} characters, {len(data)} bytes")
    print("".join(covered))


if __name__ == "__main__":
    main()
