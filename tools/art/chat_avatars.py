"""The chat stories' message avatars (256 x 256, head and shoulders on a round plate): one per sex, age band and hair
colour the chat service describes a suspect with, a sexless one per hair colour for a suspect whose sex cannot be
read, the player (the detective asking) and the narrator. Run from the repository root:
`python3 tools/art/chat_avatars.py`, then `dotnet run --project tools/ContentTool -- build` renders them to
Sprites/Chat/Avatars/<name>. The names are the ones the game's avatar rules ask for."""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import Canvas, INK, write  # noqa: E402

OUT = os.path.join("content-src", "art", "Chat", "Avatars")

HAIR = {"black": "#2A2422", "brown": "#6B4226", "blond": "#D9B45A", "red": "#A8432A", "grey": "#C4C2BC"}
AGES = ("young", "middle", "old")
SEXES = {"f": "female", "m": "male", "x": "person"}
SKIN = "#E6C3A1"
PLATE = "#5C6F82"
COATS = {"f": "#8C4A3A", "m": "#3E4E5E", "x": "#7A5A3C"}


def shade(hex_color, k):
    r, g, b = (int(hex_color[i:i + 2], 16) for i in (1, 3, 5))
    f = (lambda v: v + (255 - v) * k) if k > 0 else (lambda v: v * (1 + k))
    return "#" + "".join(f"{max(0, min(255, int(f(v)))):02X}" for v in (r, g, b))


def plate(c, color):
    """The round plate; everything drawn after it is clipped to it (close with c.end())."""
    c.circle(128, 128, 124, color, width=4)
    c.defs.append('<clipPath id="plate"><circle cx="128" cy="128" r="122"/></clipPath>')
    c.raw('<g clip-path="url(#plate)">')


def shoulders(c, coat):
    c.path("M30 256 Q 40 190 100 178 L 156 178 Q 216 190 226 256 Z", coat, width=3)
    c.path("M150 184 Q 210 196 222 256 L 190 256 Z", shade(coat, -0.3), line=False)
    c.rect(110, 150, 36, 36, shade(SKIN, -0.12), width=3)


def head(c, age):
    c.ellipse(170, 118, 9, 15, SKIN, width=3)
    c.path("M88 100 Q 86 160 128 170 Q 166 164 172 118 Q 174 60 128 56 Q 90 56 88 100 Z", SKIN, width=3)
    c.path("M150 70 Q 176 110 150 164 Q 168 150 172 118 Q 174 84 150 70 Z", shade(SKIN, -0.15), line=False)
    for ex in (110, 146):
        c.ellipse(ex, 112, 9, 5, "#FFFFFF", width=2)
        c.circle(ex + 1, 112, 3.5, "#2A2A2A", line=False)
    c.path("M128 112 L 121 138 L 130 140", None, width=2.5)
    c.path("M113 152 Q 128 158 143 151", None, line=shade(SKIN, -0.4), width=3.5)
    lines = {"young": 0, "middle": 1, "old": 3}[age]
    for k in range(lines):
        c.path(f"M{96 + k} {122 + k * 8} q 4 5 9 4", None, width=1.5)
        c.path(f"M{104 + k * 10} {80 - k} q 12 -3 24 0", None, width=1.5)


def brows(c, hair):
    for ex in (110, 146):
        c.line(ex - 10, 100, ex + 10, 98, shade(hair, -0.45), 4, 1)


def hair_back(c, sex, age, hair):
    if sex == "f" and age == "young":
        c.path("M78 90 Q 60 200 84 236 L 172 236 Q 196 190 178 90 Z", hair, width=3)
    elif sex == "f" and age == "middle":
        c.path("M80 92 Q 70 160 88 176 L 168 176 Q 186 150 176 92 Z", hair, width=3)
    elif sex == "x":
        c.path("M82 92 Q 74 150 92 166 L 164 166 Q 182 140 174 92 Z", hair, width=3)


def hair_front(c, sex, age, hair):
    if sex == "f":
        if age == "old":
            c.circle(150, 46, 24, hair, width=3)
        c.path("M86 112 Q 80 54 130 50 Q 178 54 174 112 Q 160 70 120 78 Q 96 86 86 112 Z", hair, width=3)
    elif sex == "m":
        if age == "young":
            c.path("M86 100 L 82 66 L 102 70 L 106 46 L 126 62 L 140 40 L 150 62 L 170 54 L 166 78 L 174 104 Q 150 70 86 100 Z", hair, width=3)
        elif age == "middle":
            c.path("M88 98 Q 84 52 134 52 Q 176 56 172 104 Q 160 72 124 72 Q 100 74 88 98 Z", hair, width=3)
            c.path("M104 64 Q 134 56 164 74", None, line=shade(hair, 0.3), width=3)
        else:
            # Receding: hair at the temples and round the back only.
            c.path("M88 104 Q 84 78 98 70 Q 96 90 96 108 Z", hair, width=3)
            c.path("M160 70 Q 176 84 172 110 Q 166 96 160 90 Z", hair, width=3)
            c.path("M110 148 Q 128 136 146 148 Q 128 144 110 148 Z", hair, width=2)
    else:
        c.path("M86 106 Q 82 54 130 52 Q 176 56 172 106 Q 150 76 118 80 Q 96 86 86 106 Z", hair, width=3)


def suspect(sex, age, hair_name):
    c = Canvas(256, 256)
    hair = HAIR[hair_name]
    plate(c, PLATE)
    hair_back(c, sex, age, hair)
    shoulders(c, COATS[sex])
    head(c, age)
    brows(c, hair)
    hair_front(c, sex, age, hair)
    if sex == "f":
        c.circle(170, 136, 5, "#D89B3C", width=1.5)
    c.end()
    c.circle(128, 128, 124, None, width=4)
    return c


def player():
    """The detective: hat brim low, coat collar up, on the lamplight plate of the player's bubbles."""
    c = Canvas(256, 256)
    plate(c, "#D89B3C")
    shoulders(c, "#7A5A3C")
    c.path("M70 256 L 96 176 L 124 210 Z M186 256 L 160 176 L 132 210 Z", "#8C6A48", width=3)
    head(c, "middle")
    brows(c, "#3A2A22")
    c.path("M72 84 Q 128 70 184 84 Q 190 92 178 94 Q 128 84 78 94 Q 66 92 72 84 Z", "#3A2E26", width=3)
    c.path("M92 84 Q 90 38 128 34 Q 166 38 164 84 Z", "#4A3C30", width=3)
    c.rect(92, 70, 72, 10, "#8C4A3A", line=False)
    c.end()
    c.circle(128, 128, 124, None, width=4)
    return c


def narrator():
    """The one who tells the case: an inked quill over an open casebook, on the ink plate of the narration."""
    c = Canvas(256, 256)
    plate(c, "#1F2A36")
    c.path("M48 170 Q 92 150 128 172 Q 164 150 208 170 L 208 206 Q 164 188 128 208 Q 92 188 48 206 Z", "#E9E4D8", width=3)
    c.path("M128 172 L 128 208", None, width=2.5)
    for y in (176, 184, 192):
        c.line(64, y, 114, y - 6, "#5C6F82", 2.5, 0.9)
        c.line(142, y - 6, 192, y, "#5C6F82", 2.5, 0.9)
    c.path("M172 44 Q 206 70 150 150 L 142 158 Q 150 100 172 44 Z", "#E9E4D8", width=3)
    c.path("M170 58 Q 168 110 146 150", None, line="#8C96A0", width=2)
    c.line(142, 158, 132, 176, INK, 4, 1)
    c.circle(132, 178, 4, "#C8362B", line=False)
    c.end()
    c.circle(128, 128, 124, None, width=4)
    return c


def main():
    for sex in ("f", "m"):
        for age in AGES:
            for hair in HAIR:
                write(os.path.join(OUT, f"{SEXES[sex]}_{age}_{hair}.svg"), suspect(sex, age, hair))
    for hair in HAIR:
        write(os.path.join(OUT, f"person_{hair}.svg"), suspect("x", "middle", hair))
    write(os.path.join(OUT, "player.svg"), player())
    write(os.path.join(OUT, "narrator.svg"), narrator())


if __name__ == "__main__":
    main()
