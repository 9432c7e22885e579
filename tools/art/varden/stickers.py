"""Alex's sticker sheet, opened from his sticker map: the hand-drawn school map (Riddles/StickerSheet/map, 1200 x 680)
and its six owl stickers (160 x 160 each), every sticker with the empty, dotted place it leaves. The top row's owls
carry the numbers of the desk drawer's owl keys, left to right 5, 2, 8, 3; the bottom two carry a ledger and a phone.
No words are drawn: the sheet's title and place names come from the layout in the player's language."""
import os
from svg import INK, CHALK, SLATE, OCHRE, OAK, BRICK, rect, poly, circle, ellipse, line, path, text, document, shade

PAPER = "#F2E8D0"
GREEN = "#3E8E4A"
SHADOW = '<filter id="drop" x="-20%" y="-20%" width="140%" height="140%"><feDropShadow dx="3" dy="5" stdDeviation="4" flood-opacity="0.35"/></filter>'

# (file name, body colour, what the owl holds, the number on its belly or "")
STICKERS = [
    ("owl_key", OCHRE, "key", "5"),
    ("owl_sleep", "#8A6FB0", "sleep", "2"),
    ("owl_brush", BRICK, "brush", "8"),
    ("owl_moon", "#3F7FA8", "moon", "3"),
    ("owl_ledger", GREEN, "ledger", ""),
    ("owl_phone", SLATE, "phone", ""),
]


def owl(cx, cy, r, colour, holds, number):
    s = ellipse(cx, cy + r * 0.1, r, r * 1.15, colour)
    s += poly([(cx - r * 0.85, cy - r * 0.75), (cx - r * 0.55, cy - r * 1.25), (cx - r * 0.3, cy - r * 0.85)], colour)
    s += poly([(cx + r * 0.85, cy - r * 0.75), (cx + r * 0.55, cy - r * 1.25), (cx + r * 0.3, cy - r * 0.85)], colour)
    s += ellipse(cx, cy + r * 0.45, r * 0.6, r * 0.55, shade(colour, 1.45), line=False)
    if holds == "sleep":
        s += path(f"M {cx - r * 0.62:.0f} {cy - r * 0.3:.0f} q {r * 0.22:.0f} {r * 0.2:.0f} {r * 0.44:.0f} 0", width=5)
        s += path(f"M {cx + r * 0.18:.0f} {cy - r * 0.3:.0f} q {r * 0.22:.0f} {r * 0.2:.0f} {r * 0.44:.0f} 0", width=5)
    else:
        for side in (-1, 1):
            s += circle(cx + side * r * 0.4, cy - r * 0.3, r * 0.3, CHALK) + circle(cx + side * r * 0.4, cy - r * 0.3, r * 0.12, INK, line=False)
    s += poly([(cx - r * 0.14, cy - r * 0.05), (cx + r * 0.14, cy - r * 0.05), (cx, cy + r * 0.2)], OCHRE if colour != OCHRE else BRICK)
    if number:
        s += text(cx, cy + r * 0.72, number, int(r * 0.62), INK)
    x, y = cx + r * 0.75, cy + r * 0.55
    if holds == "key":
        s += circle(x, y - 10, 11, "#E8C65A") + rect(x - 3, y, 6, 26, "#E8C65A", 2) + rect(x, y + 16, 10, 5, "#E8C65A", 1)
    elif holds == "brush":
        s += line(x - 14, y + 24, x + 10, y - 16, OAK, 7, 1) + poly([(x + 6, y - 20), (x + 18, y - 30), (x + 16, y - 12)], "#C8362B")
    elif holds == "moon":
        s += circle(cx - r * 0.98, cy - r * 0.95, 17, "#F4D35E") + circle(cx - r * 0.8, cy - r * 1.08, 14, "#FFFFFF", line=False)
    elif holds == "ledger":
        s += rect(x - 14, y - 14, 30, 36, "#6B4A2E", 3) + line(x - 8, y - 4, x + 10, y - 4, CHALK, 2, 1) + line(x - 8, y + 4, x + 10, y + 4, CHALK, 2, 1)
    elif holds == "phone":
        s += rect(x - 10, y - 18, 22, 38, INK, 4) + rect(x - 6, y - 13, 14, 24, "#9FD0F0", 2, line=False)
    elif holds == "sleep":
        s += text(cx + r * 0.95, cy - r * 1.0, "z", 26, SLATE) + text(cx + r * 1.2, cy - r * 1.3, "z", 20, SLATE)
    return s


def sticker(colour, holds, number):
    """A die-cut sticker: a white rim round the owl, as stuck on the paper."""
    return circle(80, 82, 70, "#FFFFFF") + owl(80, 84, 46, colour, holds, number)


def empty_place():
    """Where a sticker will go: a dotted ring on the paper and a faint question mark."""
    return (f'<circle cx="80" cy="82" r="66" fill="#000000" fill-opacity="0.06" stroke="{SLATE}" stroke-width="4" '
            f'stroke-dasharray="10 9" stroke-opacity="0.8"/>' + text(80, 104, "?", 60, shade(SLATE, 1.25)))


def school_map():
    """The school from above in pencil on squared paper: the art room, the staff wing, the east wing and the
    director's office, joined by corridors; the six sticker places are where the layout puts the stickers."""
    s = rect(0, 0, 1200, 680, PAPER, 18)
    for gx in range(40, 1200, 40):
        s += line(gx, 16, gx, 664, "#C9D8E6", 1, 0.7)
    for gy in range(40, 680, 40):
        s += line(16, gy, 1184, gy, "#C9D8E6", 1, 0.7)
    rooms = [(60, 70, 300, 230, "#E5D2B0"), (450, 60, 300, 240, "#D9E2CC"), (840, 70, 300, 230, "#E2D3DF"),
             (60, 390, 300, 230, "#D6E0EA"), (450, 380, 300, 240, "#EAD9C2"), (840, 390, 300, 230, "#D8D3C4")]
    for x, y, w, h, fill in rooms:
        s += rect(x, y, w, h, fill, 10) + rect(x + 12, y + 12, w - 24, h - 24, "none", 6)
    s += rect(360, 160, 90, 50, shade(PAPER, 0.92), 0) + rect(750, 160, 90, 50, shade(PAPER, 0.92), 0)
    s += rect(360, 480, 90, 50, shade(PAPER, 0.92), 0) + rect(750, 480, 90, 50, shade(PAPER, 0.92), 0)
    s += rect(575, 300, 50, 80, shade(PAPER, 0.92), 0)
    s += path("M 210 300 C 230 340 190 360 210 390", width=4) + path("M 990 300 C 1010 340 970 360 990 390", width=4)
    # Alex's pencil route through the school and the sheet's drawing pin.
    s += path("M 150 250 C 400 330 520 120 640 230 S 900 420 1060 300", colour=BRICK, width=4, opacity=0.6)
    return s + circle(600, 28, 14, "#C8362B") + circle(596, 24, 5, "#F4B5AE", line=False)


def main(root):
    from build import write
    folder = os.path.join(root, "Riddles", "StickerSheet")
    write(os.path.join(folder, "map.svg"), document(1200, 680, school_map()))
    for name, colour, holds, number in STICKERS:
        write(os.path.join(folder, name + ".svg"), document(160, 160, f'<g filter="url(#drop)">{sticker(colour, holds, number)}</g>', SHADOW))
    write(os.path.join(folder, "place.svg"), document(160, 160, empty_place()))
    print(f"the sticker sheet: a map, {len(STICKERS)} stickers and their place")
