#!/usr/bin/python3
"""Cuts the game's fonts to standard character sets, so that a new text needs no new cut.

Needs Debian's python3-fonttools, fonts-vollkorn and fonts-noto-cjk. Neither family has a reserved font name.
"""
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

VOLLKORN = "/usr/share/fonts/truetype/vollkorn/Vollkorn-{}.ttf"
NOTO = "/usr/share/fonts/opentype/noto/NotoSerifCJK-Bold.ttc"
JAPANESE, KOREAN, SIMPLIFIED, TRADITIONAL = range(4)  # faces of the collection, each with its own Han forms
DIGITS = "zero one two three four five six seven eight nine".split()


def spans(*pairs):
    return {code for first, last in pairs for code in range(first, last + 1)}


def encoded(codec, first, last):
    """The characters that a two-byte encoding has between two of its codes."""
    texts = (code.to_bytes(2, "big").decode(codec, "ignore") for code in range(first, last + 1))
    return {ord(text) for text in texts if len(text) == 1 and ord(text) > 0x2000}


EUROPEAN = spans((0x20, 0x17F), (0x400, 0x45F), (0x490, 0x491), (0x1E9E, 0x1E9E), (0x2000, 0x206F),
                 (0x20A0, 0x20BF), (0x2116, 0x2122), (0x2190, 0x2193), (0x2212, 0x2212))
WIDE_MARKS = spans((0x3000, 0x301F), (0x30FB, 0x30FC), (0xFF01, 0xFF5E), (0xFFE0, 0xFFE6))
RARE_TRADITIONAL = {ord("蝟")}  # outside Big5's common set, but the hero is a hedgehog

CUTS = [
    ("vollkorn-semibold.ttf", VOLLKORN.format("SemiBold"), -1, EUROPEAN),
    ("vollkorn-extrabold.ttf", VOLLKORN.format("ExtraBold"), -1, EUROPEAN),
    ("noto-serif-sc.otf", NOTO, SIMPLIFIED, WIDE_MARKS | encoded("gb2312", 0xA1A1, 0xF7FE)),
    ("noto-serif-tc.otf", NOTO, TRADITIONAL, WIDE_MARKS | encoded("big5", 0xA140, 0xC67E) | RARE_TRADITIONAL),
    ("noto-serif-jp.otf", NOTO, JAPANESE, WIDE_MARKS | encoded("euc_jp", 0xA1A1, 0xCFD3)),
    ("noto-serif-kr.otf", NOTO, KOREAN, WIDE_MARKS | encoded("euc_kr", 0xA1A1, 0xC8FE)),
]


def level_digits(font):
    """Makes lining, equally wide digits the default: an old-style zero reads as a letter, and counters jitter."""
    for table in font["cmap"].tables:
        for value, name in enumerate(DIGITS):
            if ord("0") + value in table.cmap:
                table.cmap[ord("0") + value] = name + ".tf"


def cut(name, source, face, characters):
    font = TTFont(source, fontNumber=face, recalcTimestamp=False)
    if source != NOTO:
        level_digits(font)
    cutter = subset.Subsetter(subset.Options(layout_features=["kern"], hinting=False, name_IDs=["*"]))
    cutter.populate(unicodes=characters)
    cutter.subset(font)
    font.save(Path(__file__).resolve().parent.parent / name)


if __name__ == "__main__":
    with ProcessPoolExecutor() as pool:
        list(pool.map(cut, *zip(*CUTS)))
