"""Cuts the game's faces out of Debian's DejaVu Sans and Noto Sans CJK (run by build/make-fonts.sh).

    font-subsets.py SRC_DIR DEJAVU_TTF NOTO_CJK_TTC OUT_DIR

Each face keeps the characters of every text of its languages (every string of the tables, the texts
and the grammar files under SRC_DIR/startup, and the fixed texts in SRC_DIR/scenes/GameTexts.cs) plus a
broad common set of its script.
"""

import json
import pathlib
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

LANGUAGES = ("tr", "en", "zh", "ja", "ko", "ru")

# Face order inside Debian's NotoSansCJK-Regular.ttc.
CJK_FACES = {"ja": 0, "ko": 1, "zh": 2}


def span(first, last):
    return set(range(first, last + 1))


def encoded_range(codec, first, last):
    """The characters a double-byte codec maps the rows first..last (lead bytes) to."""
    out = set()
    for lead in range(first, last + 1):
        for trail in range(0xA1, 0xFF):
            try:
                out.update(ord(c) for c in bytes([lead, trail]).decode(codec))
            except UnicodeDecodeError:
                pass
    return out


# Punctuation that the CJK languages share with Latin text and draw in their own face (the centred
# ellipsis, full-width dashes and quotes), the CJK symbols and punctuation block, and the full-width forms.
CJK_COMMON = span(0x2010, 0x205E) | span(0x3000, 0x303F) | span(0xFF01, 0xFF60) | span(0xFFE0, 0xFFE6) | {0x00B7}

COMMON = {
    # Basic Latin, Latin-1, Latin Extended-A, the Romanian comma letters, full Cyrillic, general
    # punctuation, currency signs, letterlike symbols (the numero sign), arrows, a few maths signs,
    # geometric shapes, and the stars, check marks and crosses of the symbol blocks.
    "latin": span(0x20, 0x7E) | span(0xA0, 0x17F) | span(0x218, 0x21B) | span(0x400, 0x4FF)
    | span(0x2000, 0x206F) | span(0x20A0, 0x20C0) | span(0x2100, 0x214F) | span(0x2190, 0x21FF)
    | {0x2212, 0x2215, 0x2219, 0x221E, 0x2248, 0x2260, 0x2264, 0x2265}
    | span(0x25A0, 0x25FF) | {0x2605, 0x2606, 0x2610, 0x2611, 0x2612, 0x2665, 0x2713, 0x2714, 0x2717, 0x2718},
    # The 3,755 common hanzi of GB 2312 level 1 (rows 16 to 55).
    "zh": encoded_range("gb2312", 0xB0, 0xD7) | CJK_COMMON,
    # Hiragana, katakana and their extensions, and the 2,965 kanji of JIS X 0208 level 1 (rows 16 to 47).
    "ja": span(0x3040, 0x30FF) | span(0x31F0, 0x31FF) | span(0xFF61, 0xFF9F) | encoded_range("euc_jp", 0xB0, 0xCF) | CJK_COMMON,
    # The 2,350 Hangul syllables of KS X 1001 (rows 16 to 40) and the compatibility jamo.
    "ko": encoded_range("euc_kr", 0xB0, 0xC8) | span(0x3131, 0x318E) | CJK_COMMON,
}


def strings(node):
    if isinstance(node, str):
        yield node
    elif isinstance(node, dict):
        for key, value in node.items():
            yield key
            yield from strings(value)
    elif isinstance(node, list):
        for value in node:
            yield from strings(value)


def texts_by_language(src):
    """Every character of the game's texts, per language; "" for the texts of no one language."""
    chars = {code: set() for code in ("",) + LANGUAGES}
    startup = src / "startup"
    for folder in ("tables", "grammar"):
        for path in sorted((startup / folder).glob("*.json")):
            code = path.stem if path.stem in LANGUAGES else ""
            for s in strings(json.loads(path.read_text(encoding="utf-8"))):
                chars[code].update(map(ord, s))
    for path in sorted((startup / "texts").glob("*.json")):
        for entry in json.loads(path.read_text(encoding="utf-8")).values():
            for code, text in entry.items():
                for s in strings(text):
                    chars[code if code in LANGUAGES else ""].update(map(ord, s))
    # The fixed texts of the scenes: the language names each written in its own language.
    fixed = (src / "scenes" / "GameTexts.cs").read_text(encoding="utf-8")
    for text, code in re.findall(r'\("([^"]+)", "(zh|ja|ko)"\)', fixed):
        chars[code].update(map(ord, text))
    for literal in re.findall(r'"((?:[^"\\]|\\.)*)"', fixed):
        chars[""].update(map(ord, literal))
    return {code: {c for c in cs if c >= 0x20} for code, cs in chars.items()}


def cut(font_path, number, unicodes, out_path):
    options = subset.Options()
    options.font_number = number
    # The game rasterises single glyphs: no shaping, no hinting, no glyph names.
    options.layout_features = []
    options.hinting = False
    options.glyph_names = False
    options.notdef_outline = True
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 7, 13, 14]
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "JSTF", "VORG", "vhea", "vmtx", "DSIG", "kern", "gasp", "MATH"]
    font = subset.load_font(str(font_path), options)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=sorted(unicodes))
    subsetter.subset(font)
    subset.save_font(font, str(out_path), options)
    kept = len(TTFont(str(out_path)).getBestCmap())
    print(f"{out_path.name}: {kept} characters, {out_path.stat().st_size} bytes")


def main():
    src, dejavu, cjk, out = (pathlib.Path(a) for a in sys.argv[1:5])
    chars = texts_by_language(src)
    everything = set().union(*chars.values())
    # DejaVu draws whatever of any text it has; the CJK faces what is left of their own language.
    cut(dejavu, 0, COMMON["latin"] | everything, out / "DejaVuSans.ttf")
    for code, number in CJK_FACES.items():
        cut(cjk, number, COMMON[code] | chars[code], out / f"NotoSansCJK-{code}.otf")


if __name__ == "__main__":
    main()
