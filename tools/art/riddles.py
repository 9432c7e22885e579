"""Pictures of the rotate and card riddles, drawn with svgkit: the two tile pictures (cut into nine tiles by the
content tool), the switch box's five pipe shapes and the card back. Run from the repository root:
python3 tools/art/riddles.py, then the content tool's build."""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import Canvas, INK, write  # noqa: E402

OUT = os.path.join("content-src", "art", "Riddles")


def garden():
    """Helena Marsh's "The Garden": a glasshouse in flames, a young man with a crate running from it, and the three
    tiny numbers in the panes. Sky above and lawn below, so every one of the nine panels has a plain up."""
    c = Canvas(768, 768)
    c.vgrad(0, 0, 768, 520, "#1E2A4A", "#E0673A")
    c.rect(0, 500, 768, 268, "#3F6B3A", line=False)
    c.rect(0, 640, 768, 128, "#2F5230", line=False)
    for x in range(30, 768, 90):
        c.path(f"M{x} 768 L{x + 12} 726 L{x + 24} 768 Z", "#24421F", line=False)
    c.circle(640, 110, 46, "#F4E3A1", line=False)
    # the glasshouse: a gable of panes on a brick base
    c.rect(120, 470, 420, 60, "#8C4A3A")
    c.poly([(120, 470), (120, 300), (330, 190), (540, 300), (540, 470)], "#9FC7C9", width=5, opacity=0.9)
    for x in range(165, 540, 45):
        top = 300 - (min(x - 120, 540 - x) / 210) * 110 if 120 < x < 540 else 300
        c.line(x, 470, x, max(top, 195), INK, 4)
    c.line(120, 385, 540, 385, INK, 4)
    c.line(120, 300, 540, 300, INK, 4)
    # the flames climb out of the roof
    for i, (x, h) in enumerate([(170, 170), (240, 240), (320, 300), (400, 230), (470, 180), (530, 120)]):
        c.path(f"M{x - 45} {330} Q{x - 20} {330 - h * 0.6} {x} {330 - h} Q{x + 15} {330 - h * 0.55} {x + 45} {330} Z",
               "#F08A24" if i % 2 else "#E6462C", width=3)
        c.path(f"M{x - 20} {330} Q{x - 5} {330 - h * 0.4} {x} {330 - h * 0.65} Q{x + 8} {330 - h * 0.35} {x + 20} {330} Z", "#FFD35A", line=False)
    # smoke drifts right and up
    for i in range(4):
        c.circle(360 + i * 70, 120 - i * 22, 34 + i * 6, "#4A4A55", line=False, opacity=0.55)
    # three tiny numbers in the panes: 5 . 1 . 4
    for x, d in [(188, "5"), (330, "1"), (472, "4")]:
        c.text(x, 452, d, size=34, color="#FFF6D8")
    # the young man running right with a crate
    c.circle(650, 470, 26, "#E8C4A0")
    c.path("M628 452 Q650 428 674 452 Z", "#3A2A1E", line=False)
    c.poly([(630, 496), (672, 496), (684, 600), (618, 600)], "#3B5C8C")
    c.rect(596, 520, 70, 54, "#B98A4C", width=4)
    c.line(596, 547, 666, 547, INK, 3)
    c.line(636, 600, 600, 680, INK, 14)
    c.line(664, 600, 712, 668, INK, 14)
    c.line(600, 680, 580, 682, INK, 14)
    c.line(712, 668, 732, 650, INK, 14)
    c.poly([(560, 612), (590, 600), (600, 620)], "#C9D6DA", line=False)
    c.text(90, 740, "H. MARSH", size=26, color="#E9E4D8")
    return c


def crow():
    """The bathroom's wall mosaic: the witch's crow in small tesserae over its name, a border round the whole."""
    c = Canvas(768, 768)
    c.rect(0, 0, 768, 768, "#7C93A6", line=False)
    for y in range(0, 768, 32):
        for x in range(0, 768, 32):
            tone = ["#7C93A6", "#8AA1B3", "#6F879B"][(x * 7 + y * 3) // 32 % 3]
            c.rect(x + 1, y + 1, 30, 30, tone, line=False)
    c.rect(24, 24, 720, 720, None, width=10)
    c.rect(44, 44, 680, 680, None, line="#D8C38A", width=8)
    c.circle(600, 150, 60, "#E9E4D8", line=False)
    # the crow, standing on a branch, facing left
    c.path("M140 520 Q300 500 640 540", None, width=18)
    c.ellipse(400, 380, 170, 110, "#15181C", width=4, rot=-12)
    c.circle(250, 280, 70, "#15181C", width=4)
    c.poly([(190, 262), (110, 290), (192, 300)], "#D8A23A", width=4)
    c.circle(238, 268, 12, "#F2E6B8", line=False)
    c.circle(236, 268, 5, INK, line=False)
    c.poly([(540, 330), (700, 250), (690, 300), (560, 420)], "#15181C", width=4)
    c.poly([(380, 300), (560, 290), (470, 410)], "#2A2F36", line=False)
    c.line(360, 480, 340, 530, "#D8A23A", 10)
    c.line(440, 480, 450, 530, "#D8A23A", 10)
    c.rect(184, 600, 400, 110, "#E9E4D8", width=5)
    c.text(384, 684, "VURL", size=84, color="#15181C")
    return c


def pipe(arms):
    """One pipe shape at rotation 0, white so the cell can tint it: arms by side (0 up, 1 right, 2 down, 3 left)."""
    c = Canvas(256, 256)
    ends = {0: (128, 0), 1: (256, 128), 2: (128, 256), 3: (0, 128)}
    for side in arms:
        x, y = ends[side]
        c.line(128, 128, x, y, "#2A2F36", 70, opacity=1)
    for side in arms:
        x, y = ends[side]
        c.line(128, 128, x, y, "#FFFFFF", 48, opacity=1)
    c.circle(128, 128, 40, "#FFFFFF", width=6)
    c.circle(128, 128, 14, "#2A2F36", line=False)
    return c


def card_back():
    c = Canvas(256, 256)
    c.rect(8, 8, 240, 240, "#5E3B5A", rx=20, width=5)
    c.rect(28, 28, 200, 200, None, line="#E9D9A8", width=4, rx=12)
    for i in range(6):
        a = i * math.pi / 3
        c.ellipse(128 + 40 * math.cos(a), 128 + 40 * math.sin(a), 34, 14, "#C9A94C", line=False, rot=math.degrees(a))
    c.circle(128, 128, 20, "#E9D9A8", width=3)
    return c


# The five differences, as boxes of the 680 × 510 pictures (x, y, width, height, y down); the layout's tap areas are
# written from the same numbers. The stepladder moved, so both of its places count on both pictures.
DIFFERENCES = {
    1: [(56, 128, 110, 118)],
    2: [(452, 236, 76, 100)],
    3: [(598, 186, 76, 250), (262, 196, 136, 246)],
    4: [(168, 428, 86, 52)],
    5: [(246, 62, 160, 116)],
}


def art_room(after):
    """The art room as the school photographer took it at 21:02 (before) and as the inspector finds it (after)."""
    c = Canvas(680, 510)
    c.rect(0, 0, 680, 360, "#6F8296", line=False)
    c.rect(0, 360, 680, 150, "#6B4F36", line=False)
    for y in range(380, 510, 26):
        c.line(0, y, 680, y, "#4E3826", 3, opacity=1)
    c.rect(0, 350, 680, 14, "#4A5866", line=False)
    # window and the ceiling light
    c.rect(500, 40, 130, 120, "#C9D6DA", width=4)
    c.line(565, 40, 565, 160, INK, 4)
    c.line(500, 100, 630, 100, INK, 4)
    c.line(330, 0, 330, 40, INK, 3)
    c.poly([(300, 40), (360, 40), (375, 64), (285, 64)], "#D8D2C0", width=3)
    # pinboard: sketches pinned at 21:02, bare now
    c.rect(250, 66, 152, 108, "#B9895A", width=4)
    if not after:
        for x, y, tone in [(262, 78, "#F2EEE2"), (312, 84, "#E6D9B0"), (356, 76, "#F2EEE2"), (278, 124, "#E9E4D8"), (336, 126, "#DCCFA8")]:
            c.rect(x, y, 38, 40, tone, width=2)
            c.circle(x + 19, y + 4, 4, "#C8362B", line=False)
    # the plinth, and the bust on it at 21:02
    c.rect(70, 246, 82, 130, "#D8D2C0", width=4)
    c.rect(62, 238, 98, 14, "#E9E4D8", width=3)
    if not after:
        c.path("M80 238 Q82 200 111 196 Q140 200 142 238 Z", "#BDB6A6", width=3)
        c.ellipse(111, 168, 22, 30, "#C9C2B2", width=3)
    # the table with the brush pot; the scalpel stood among the brushes
    c.rect(420, 336, 200, 16, "#7A5A3C", width=3)
    c.line(432, 352, 432, 440, INK, 8)
    c.line(608, 352, 608, 440, INK, 8)
    c.rect(470, 292, 44, 44, "#3C7A8C", width=3)
    for x, h, tone in [(478, 40, "#C8362B"), (488, 52, "#D89B3C"), (504, 44, "#5C6F82")]:
        c.line(x, 292, x - 4, 292 - h, tone, 5, opacity=1)
    if not after:
        c.line(496, 292, 498, 244, "#C9D0D6", 6, opacity=1)
        c.poly([(494, 250), (502, 250), (498, 238)], "#E9EEF2", width=2)
    # the stepladder: folded against the wall at 21:02, standing open under the light now
    if not after:
        c.line(610, 200, 626, 430, "#A8865A", 9)
        c.line(650, 200, 664, 430, "#A8865A", 9)
        for y in range(240, 430, 45):
            c.line(612 + (y - 200) * 0.07, y, 652 + (y - 200) * 0.06, y, "#A8865A", 6)
    else:
        c.line(300, 436, 330, 210, "#A8865A", 9)
        c.line(362, 436, 330, 210, "#A8865A", 9)
        for y in range(270, 430, 45):
            t = (y - 210) / 226
            c.line(330 - 30 * t, y, 330 + 32 * t, y, "#A8865A", 6)
    # her glasses on the floor
    if after:
        c.circle(190, 452, 13, None, width=4)
        c.circle(224, 452, 13, None, width=4)
        c.line(203, 452, 211, 452, INK, 3)
    c.text(60, 494, "21:02" if not after else "now", size=26, color="#E9E4D8", anchor="start")
    return c


def found_mark():
    c = Canvas(128, 128)
    c.circle(64, 64, 56, None, line="#E0463A", width=10)
    return c


def main():
    write(os.path.join(OUT, "Tiles", "Garden.svg"), garden())
    write(os.path.join(OUT, "Tiles", "CrowMosaic.svg"), crow())
    for name, arms in [("Right", (0, 1)), ("Left", (0, 3)), ("Cross", (0, 1, 2, 3)), ("T", (1, 2, 3)), ("Line", (0, 2))]:
        write(os.path.join(OUT, "SwitchBox", f"pipe_{name}.svg"), pipe(arms))
    write(os.path.join(OUT, "Memory", "card_back.svg"), card_back())
    write(os.path.join(OUT, "Differences", "before.svg"), art_room(after=False))
    write(os.path.join(OUT, "Differences", "after.svg"), art_room(after=True))
    write(os.path.join(OUT, "Differences", "found.svg"), found_mark())


if __name__ == "__main__":
    main()
