"""Writes the SVG sources of the button and switch riddles' pictures into content-src/art/Riddles/Switches (256 x 256
each): the trophy cups and brass pads, the chemistry bottles, the fuse box's levers, flags and lamps, the lighting
board's rockers and stage lamps, and the six seating portraits. Run: python3 tools/art/riddle_switches.py (then the
content tool's build)."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(__file__), "varden"))
import faces
from svg import INK, CHALK, OCHRE, rect, poly, circle, ellipse, line, path, text, document, shade

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "content-src", "art", "Riddles", "Switches"))
GLOW = ('<radialGradient id="glow"><stop offset="0" stop-color="#FFF6C8" stop-opacity="0.95"/>'
        '<stop offset="0.55" stop-color="#FFD65A" stop-opacity="0.55"/><stop offset="1" stop-color="#FFB000" stop-opacity="0"/></radialGradient>')

# Seating portraits by their number in the answer: the Director, Price, Miranda, Helena, Bram, Mrs Kell.
SEATED = [
    ("director", faces.PEOPLE["suspect.director"]),
    ("price", faces.PEOPLE["suspect.price"]),
    ("miranda", faces.PEOPLE["suspect.miranda"]),
    ("helena", ("#EBC6A4", "#6E3A22", "long", "#5A7A8C", "#C8B8A0", 1, {"beads": False})),
    ("bram", ("#D8A886", "#A0A0A0", "side", "#5A4A2E", "#8A9AA0", 2, {})),
    ("kell", ("#E8C8AC", "#D8D8D8", "bun", "#4A3A5A", "#B8A8C0", 2, {"glasses": True})),
]


def cup():
    s = ellipse(128, 236, 70, 12, "#000000", line=False, opacity=0.25)
    s += rect(78, 206, 100, 28, "#6B4A2E", 4) + rect(88, 196, 80, 14, shade(OCHRE, 0.7), 2)
    s += rect(116, 150, 24, 48, shade(OCHRE, 0.8))
    s += path("M70 60 q-46 8 -34 46 q10 28 46 26", "none", shade(OCHRE, 0.6), 12)
    s += path("M186 60 q46 8 34 46 q-10 28 -46 26", "none", shade(OCHRE, 0.6), 12)
    s += path("M64 40 L192 40 Q192 150 128 156 Q64 150 64 40 Z", OCHRE)
    s += path("M84 52 Q86 120 116 140", "none", "#FFF1C0", 8, 0.7)
    return s


def pad(lit):
    s = circle(128, 132, 100, "#3A2A1E") + circle(128, 128, 86, shade("#B08A3E", 0.8))
    face = "#FFE27A" if lit else "#8C6A2E"
    s += circle(128, 124, 70, face) + path("M86 100 q40 -40 84 0", "none", "#FFFFFF", 8, 0.55 if lit else 0.25)
    if lit:
        s = f'<circle cx="128" cy="128" r="128" fill="url(#glow)"/>' + s
    return s


def bottle(symbol, glass, liquid):
    s = ellipse(128, 238, 64, 10, "#000000", line=False, opacity=0.25)
    s += rect(106, 20, 44, 28, "#3A2A1E", 6)
    s += path("M110 48 L146 48 L146 86 Q196 104 196 150 L196 220 Q196 236 180 236 L76 236 Q60 236 60 220 L60 150 Q60 104 110 86 Z", glass)
    s += path("M64 160 L192 160 L192 220 Q192 232 180 232 L76 232 Q64 232 64 220 Z", liquid, liquid, 1, 0.85)
    s += rect(80, 124, 96, 76, CHALK, 6) + text(128, 178, symbol, 48, INK)
    s += path("M76 112 Q70 150 72 200", "none", "#FFFFFF", 6, 0.5)
    return s


def lever(up):
    s = rect(84, 20, 88, 216, "#2C3136", 12) + rect(100, 36, 56, 184, "#15181B", 8)
    s += text(128, 58, "ON", 18, "#9AA4AA") + text(128, 214, "OFF", 18, "#9AA4AA")
    knob_y = 84 if up else 166
    s += rect(116, min(knob_y, 128), 24, abs(knob_y - 128), "#8A949A", 6)
    s += rect(88, knob_y - 24, 80, 48, "#C8362B" if up else "#7A2A22", 10)
    return s


def flag(on):
    s = rect(40, 72, 176, 112, "#2C3136", 14) + rect(56, 88, 144, 80, "#15181B", 8)
    s += rect(64, 96, 128, 64, "#E0A030" if on else "#3A3F44", 6)
    if on:
        s += path("M76 150 L180 106", "none", "#2C3136", 10, 0.9)
    return s


def lamp(on, colour="#6BE06B"):
    s = circle(128, 128, 84, "#2C3136") + circle(128, 128, 64, colour if on else shade(colour, 0.3))
    s += path("M92 104 q30 -34 70 -6", "none", "#FFFFFF", 10, 0.6 if on else 0.15)
    if on:
        s = '<circle cx="128" cy="128" r="128" fill="url(#glow)"/>' + s
    return s


def rocker(on):
    s = rect(60, 24, 136, 208, "#23272B", 16) + rect(76, 40, 104, 176, "#101214", 10)
    top, bottom = ("#E8E4DA", "#8A8680") if on else ("#8A8680", "#E8E4DA")
    s += poly([(82, 46), (174, 46), (174, 126), (82, 118 if on else 134)], top)
    s += poly([(82, 118 if on else 134), (174, 126), (174, 210), (82, 210)], bottom)
    s += text(128, 98, "I", 40, INK) + text(128, 186, "O", 36, INK)
    return s


def stage_lamp(on):
    s = rect(116, 200, 24, 40, "#23272B") + rect(70, 232, 116, 14, "#23272B", 4)
    s += path("M60 70 L196 70 L176 200 L80 200 Z", "#3A3F44")
    s += ellipse(128, 70, 68, 26, "#FFF0A8" if on else "#4A4F54")
    if on:
        s = '<circle cx="128" cy="80" r="128" fill="url(#glow)"/>' + s
    return s


def write(name, body, size=256):
    os.makedirs(ROOT, exist_ok=True)
    content = document(size, size, body, GLOW)
    path_ = os.path.join(ROOT, name + ".svg")
    if not os.path.exists(path_) or open(path_).read() != content:
        with open(path_, "w") as f:
            f.write(content)


def main():
    write("cup", cup())
    write("pad_off", pad(False))
    write("pad_on", pad(True))
    for symbol, glass, liquid in (("K", "#CFE3E8", "#B8B0D8"), ("Na", "#D8E8CF", "#E8D890"),
                                  ("Cl", "#E8E0C8", "#B8E090"), ("Mg", "#D8D0E8", "#E0E0E0")):
        write("bottle_" + symbol, bottle(symbol, glass, liquid))
    write("lever_up", lever(True))
    write("lever_down", lever(False))
    write("flag_on", flag(True))
    write("flag_off", flag(False))
    write("lamp_on", lamp(True))
    write("lamp_off", lamp(False))
    write("rocker_on", rocker(True))
    write("rocker_off", rocker(False))
    write("stage_lamp_on", stage_lamp(True))
    write("stage_lamp_off", stage_lamp(False))
    for i, (name, person) in enumerate(SEATED):
        faces.PEOPLE["seat." + name] = person
        write(f"seat_{i}_{name}", faces.portrait("seat." + name), 512)
    print("switch riddle pictures written to", ROOT)


if __name__ == "__main__":
    main()
