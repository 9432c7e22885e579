"""The film production's places: Harwen Manor dressed as the witch's house (Horror) and the old cinema (Studio)."""
from harwen_kit import *


def manor_room(c, wall="#3A2A4A"):
    c.rect(0, 0, 1920, 1080, wall, line=False)
    for k in range(0, 1920, 120):
        c.path(f"M{k} 60 q 60 40 120 0 q -60 80 -120 0", None, line=shade(VIOLET, -0.3), width=3)
    stripes(c, 0, 120, 1920, 700, shade(wall, 0.08), 120, 40)
    c.rect(0, 700, 1920, 380, "#2A2020")
    for k in range(8):
        c.rect(k * 260, 720, 250, 340, "#342828", width=2)


def cobweb(c, x, y, r, flip=1):
    for k in range(5):
        a = k * 0.35
        c.line(x, y, x + flip * r * (1 - a / 2), y + r * a, "#E8E4F0", 2, 0.7)
    for j in (0.4, 0.7, 1.0):
        c.path(f"M{x + flip * r * j} {y} Q {x + flip * r * j * 0.7} {y + r * j * 0.5} {x + flip * r * j * 0.55} {y + r * j * 0.85}", None, line="#E8E4F0", width=2, opacity=0.7)


def candle(c, x, y):
    c.rect(x - 10, y, 20, 60, "#F0EAD8")
    c.ellipse(x, y - 12, 8, 16, "#FFD870", line=False)
    c.glow(x, y - 10, 90, "#FFD870", 0.45)


def horror_0001(state=None):
    c = screen()
    manor_room(c)
    cobweb(c, 0, 0, 260)
    cobweb(c, 1920, 0, 300, -1)
    for x in (260, 860, 1140, 1660):
        candle(c, x, 180)
    # The dining-room door with its props keypad, and the clapperboard on a chair before it.
    door(c, 520, 250, 300, 470, "#3A2418")
    keypad(c, 840, 420, 80, 110, body="#5A3A6A", keys="#C0A0E0")
    c.tap("r:riddle.horror.door.dinner", 500, 240, 440, 500)
    c.tap("t:Horror.0002", 500, 240, 340, 500)
    c.rect(300, 560, 160, 20, "#5A3A22")
    c.rect(310, 580, 14, 180, "#5A3A22")
    c.rect(436, 580, 14, 180, "#5A3A22")
    c.rect(300, 380, 20, 200, "#5A3A22")
    c.rect(290, 470, 180, 110, "#1A1A1A")
    c.rect(290, 440, 180, 30, "#E8E8E8", rot=(-10, 290, 470))
    c.text(380, 510, "SC 41", size=28, color=PAPER)
    c.text(380, 560, "TK 7", size=28, color=PAPER)
    c.tap("c:clue.horror.clapperboard", 280, 420, 200, 180)
    # The props cupboard with three number strips and its list, the stairs up.
    c.rect(1020, 220, 360, 520, "#4A2A1E")
    c.rect(1040, 240, 150, 480, "#5A3424", width=2)
    c.rect(1210, 240, 150, 480, "#5A3424", width=2)
    c.rect(1130, 420, 140, 80, "#2A2A2A")
    strips(c, 1140, 430, "000", cell=36, color=PAPER)
    c.text(1200, 270, "C", size=36, color=PAPER)
    c.tap("r:riddle.horror.cupboard", 1010, 210, 380, 540)
    c.rect(1400, 360, 120, 160, PAPER, rot=(5, 1460, 440))
    c.text(1460, 400, "PROPS", size=22, rot=5)
    for k in range(4):
        c.line(1415, 420 + k * 22, 1505, 428 + k * 22, "#5C6F82", 3)
    c.tap("c:clue.horror.prop_list", 1390, 350, 150, 190)
    for k in range(7):
        c.rect(1580 + k * 48, 700 - k * 70, 340 - k * 48, 70, "#3A2418")
    c.line(1580, 200, 1580, 700, "#5A3A22", 8)
    c.tap("t:Horror.0003", 1580, 230, 340, 500)
    still(c, "c:clue.still.celia.4", 700, 780, rot=6)
    vignette(c, 0.4)
    return c


def horror_0002(state=None):
    c = screen()
    manor_room(c, "#2E2A3E")
    cobweb(c, 0, 0, 200)
    # The long table of rubber food under candles.
    c.rect(120, 620, 900, 40, "#4A2A18")
    c.rect(150, 660, 30, 220, "#3A2010")
    c.rect(960, 660, 30, 220, "#3A2010")
    c.ellipse(300, 600, 80, 30, "#B05A30")
    c.circle(480, 590, 36, "#8A2A6A")
    c.ellipse(680, 600, 90, 26, "#D8B040")
    for x in (380, 780):
        candle(c, x, 540)
    # The sideboard with the television and the video recorder, the labelled tape beside them.
    c.rect(1120, 560, 680, 300, "#3A2418")
    c.rect(1200, 300, 320, 240, "#2A2A2A", rx=20)
    c.rect(1225, 325, 270, 190, "#3A4A5A", rx=10)
    c.rect(1180, 540, 360, 60, "#1A1A1A")
    c.rect(1230, 556, 150, 14, "#333", line=False)
    c.text(1460, 580, "0000", size=24, color="#7AE07A")
    c.tap("r:riddle.horror.videorecorder", 1170, 290, 380, 320)
    c.rect(1580, 520, 160, 40, "#1A1A1A")
    c.rect(1600, 526, 120, 28, PAPER)
    c.text(1660, 548, "3/11", size=20)
    c.tap("c:clue.horror.tape_label", 1560, 480, 200, 110)
    # The props shelf with the jar of "witch's beans".
    c.rect(1200, 180, 560, 16, "#5A3A22")
    for k, col in enumerate(("#7B4FA0", "#6A8A40", "#7B4FA0")):
        c.rect(1230 + k * 120, 100, 80, 80, "#D8ECE4", rx=8, opacity=0.85)
        c.rect(1240 + k * 120, 130, 60, 45, col, line=False)
    c.rect(1620, 90, 110, 92, "#D8ECE4", rx=10)
    for k in range(8):
        c.ellipse(1640 + (k % 4) * 22, 150 + (k // 4) * 16, 10, 7, "#6A4A3A", width=1.5)
    c.rect(1610, 100, 130, 30, PAPER, width=2)
    c.text(1675, 122, "BEANS", size=22, color=CASTOR)
    c.tap("c:clue.horror.prop_jar", 1600, 92, 150, 110)
    still(c, "c:clue.still.victor.3", 520, 760, rot=-8)
    vignette(c, 0.45)
    return c


def horror_0003(state=None):
    c = screen()
    c.rect(0, 0, 1920, 1080, "#D8E0DC", line=False)
    for r in range(14):
        for k in range(24):
            c.rect(k * 80, r * 60, 80, 60, "#E8EEEA" if (r + k) % 2 else "#C8D4D0", width=1)
    c.rect(0, 760, 1920, 320, "#5A6A6A")
    # The scrambled wall mosaic of the crow.
    c.rect(240, 160, 520, 520, "#2A2A30")
    for r in range(4):
        for k in range(4):
            x, y = 260 + k * 122, 180 + r * 122
            c.group(f"rotate({((r * 4 + k) * 90) % 360} {x + 56} {y + 56})")
            c.rect(x, y, 112, 112, "#8AA0B0")
            c.poly([(x + 20, y + 90), (x + 56, y + 20), (x + 92, y + 60)], "#101418")
            c.end()
    c.tap("r:riddle.horror.bathroom", 230, 150, 540, 540)
    # The claw-foot tub of fake blood and the costume rail.
    c.path("M920 560 L 1520 560 Q 1500 780 1300 800 L 1140 800 Q 940 780 920 560 Z", "#F4F4F0")
    c.ellipse(1220, 565, 300, 30, "#A01828")
    c.rect(980, 790, 30, 60, BRASS)
    c.rect(1430, 790, 30, 60, BRASS)
    c.tap("x:reaction.horror.2", 910, 520, 620, 300)
    c.line(1600, 220, 1860, 220, "#5A5A5A", 8)
    for k, col in enumerate(("#1A1A1A", VIOLET, "#3A2418")):
        c.poly([(1630 + k * 80, 230), (1690 + k * 80, 230), (1710 + k * 80, 640), (1610 + k * 80, 640)], col)
    vignette(c, 0.3)
    return c


def cinema_room(c, lit):
    c.rect(0, 0, 1920, 1080, "#5A2028" if lit else "#3A1A20", line=False)
    for k in range(0, 1920, 240):
        c.poly([(k, 0), (k + 120, 140), (k + 240, 0)], "#C9A24A" if lit else "#6A5A30", line=False, opacity=0.5)
    c.rect(0, 780, 1920, 300, "#2A1A1A")
    for k in range(10):
        c.rect(k * 200, 800, 100, 280, "#3A2222", line=False)


def studio_0001(state=None):
    lit = state == "lit"
    c = screen()
    cinema_room(c, True)
    c.glow(800, 200, 700, "#FFF6E0", 0.2)
    # The ticket booth full of scripts.
    c.rect(80, 300, 380, 480, "#7A1A22")
    c.rect(120, 340, 300, 220, "#E8D8B0")
    for k in range(5):
        c.rect(140 + k * 54, 440 - (k % 2) * 20, 46, 110, "#FFFFFF", width=2)
    c.text(270, 620, "TICKETS", size=34, color=BRASS)
    # The wall switchbox of cable junctions and the lighting board with four switches and four lamps.
    c.rect(560, 240, 300, 300, "#6E7A80", rx=6)
    for r in range(5):
        for k in range(5):
            c.rect(578 + k * 56, 258 + r * 54, 46, 46, "#3A4448", width=2)
            if (r + k) % 2:
                c.line(584 + k * 56, 281 + r * 54, 618 + k * 56, 281 + r * 54, "#E0A246", 6, 1)
            else:
                c.line(601 + k * 56, 264 + r * 54, 601 + k * 56, 298 + r * 54, "#E0A246", 6, 1)
    c.text(710, 580, "MAINS", size=26, color=PAPER)
    c.tap("r:riddle.studio.switchbox", 550, 230, 320, 370)
    c.rect(940, 380, 300, 200, "#2A2A2A", rx=8)
    for k in range(4):
        c.circle(985 + k * 70, 430, 22, "#FFE080" if k % 2 == 0 else "#4A4A3A")
        c.rect(970 + k * 70, 480, 30, 70, "#9AA1A4", rx=6)
    c.tap("r:riddle.randomswitchers", 930, 370, 320, 220)
    # The editing-room door and the dark stairs to the projection room.
    door(c, 1300, 300, 220, 480, "#4A2A22")
    c.rect(1320, 330, 180, 50, PAPER)
    c.text(1410, 365, "EDITING", size=26)
    c.tap("t:Studio.0002", 1290, 290, 240, 500)
    stair = "#8A6A48" if lit else "#1A1414"
    c.rect(1580, 120, 320, 700, "#2A1818" if not lit else "#6A4A38")
    for k in range(8):
        c.rect(1600 + k * 20, 760 - k * 80, 300 - k * 20, 70, stair)
    c.rect(1700, 140, 60, 40, "#FFE080" if lit else "#3A3A30", rx=10)
    if lit:
        c.glow(1730, 200, 360, "#FFE080", 0.5)
    c.tap("t:Studio.0003", 1580, 130, 320, 690)
    c.tap("x:reaction.studio.2", 1580, 130, 320, 690)
    vignette(c, 0.3)
    return c


def studio_0002(state=None):
    c = screen()
    c.rect(0, 0, 1920, 1080, "#2A2E36", line=False)
    c.rect(0, 700, 1920, 380, "#1E1E22")
    # The poster, the bank of monitors, the squat safe with three letter rings, the camera and the label printer.
    c.rect(120, 120, 360, 520, "#1A1A2A")
    c.poly([(160, 560), (300, 200), (440, 560)], VIOLET)
    c.circle(300, 250, 40, "#E0E0F0")
    c.text(300, 600, "THE WITCH", size=30, color=PAPER)
    c.text(300, 630, "OF HARWEN", size=26, color=PAPER)
    c.tap("c:clue.studio.poster", 110, 110, 380, 540)
    for k in range(3):
        c.rect(560 + k * 260, 200, 240, 170, "#101418", rx=8)
        c.rect(574 + k * 260, 214, 212, 142, ("#2A4A6A", "#4A2A4A", "#2A4A3A")[k])
    c.rect(520, 560, 900, 40, "#4A4A50")
    c.rect(540, 600, 30, 280, "#3A3A40")
    c.rect(1370, 600, 30, 280, "#3A3A40")
    c.rect(640, 470, 200, 90, "#1A1A1A", rx=10)
    c.circle(740, 515, 36, "#3A3A3A")
    c.circle(740, 515, 20, "#5A7A9A")
    c.rect(650, 450, 60, 24, "#1A1A1A")
    c.tap("r:riddle.studio.camera", 620, 430, 240, 150)
    c.rect(980, 470, 200, 90, "#E8E8E8", rx=10)
    c.rect(1010, 500, 140, 14, "#1A1A1A", line=False)
    c.rect(1040, 440, 80, 36, PAPER, width=2)
    c.tap("c:clue.studio.label_printer", 960, 420, 240, 150)
    c.rect(1500, 420, 340, 420, "#4A5054", rx=10)
    for r, col in ((130, "#6E7A80"), (95, "#8A969C"), (60, "#A8B2B8")):
        c.circle(1670, 620, r, col)
    c.circle(1670, 620, 24, DARK)
    for k in range(12):
        import math
        a = math.radians(k * 30)
        c.text(1670 + 112 * math.cos(a), 628 + 112 * math.sin(a), "ABCDEFGHIJKL"[k], size=18)
    c.tap("r:riddle.studio.circles", 1490, 410, 360, 440)
    vignette(c, 0.35)
    return c


def studio_0003(state=None):
    c = screen()
    c.rect(0, 0, 1920, 1080, "#221A1A", line=False)
    c.rect(0, 740, 1920, 340, "#1A1414")
    c.rect(1500, 300, 300, 40, "#0A0A0A")
    c.poly([(1500, 320), (0, 120), (0, 560)], "#FFF6E0", line=False, opacity=0.12)
    # The old projector with its reels, the makeshift bench with mortar, sieve and gloves, the director's chair.
    c.rect(1380, 340, 340, 260, "#3A3A40", rx=20)
    c.circle(1460, 280, 90, "#2A2A30")
    c.circle(1640, 280, 90, "#2A2A30")
    c.circle(1460, 280, 20, "#6A6A70")
    c.circle(1640, 280, 20, "#6A6A70")
    c.rect(1360, 600, 380, 240, "#2A2A30")
    c.rect(420, 560, 640, 40, "#6A5038")
    c.rect(440, 600, 30, 240, "#4A3828")
    c.rect(1010, 600, 30, 240, "#4A3828")
    c.path("M520 480 L 680 480 L 650 560 L 550 560 Z", "#9A9A90")
    c.ellipse(600, 480, 80, 16, "#D8D4C0")
    c.rect(640, 430, 20, 80, "#8A8A80", rot=(25, 650, 470))
    c.ellipse(820, 520, 80, 40, "#8A8A8A", line=True)
    for k in range(5):
        c.line(760 + k * 30, 500, 760 + k * 30, 540, "#5A5A5A", 2)
    c.path("M900 560 q 20 -60 60 -50 l 30 10 l 10 40 Z", "#E8D040")
    c.tap("c:clue.studio.residue", 490, 410, 540, 170)
    c.rect(200, 600, 180, 20, "#6A5038")
    c.rect(200, 460, 180, 90, "#1A1A1A")
    c.text(290, 518, "VICTOR", size=30, color=PAPER)
    c.line(210, 620, 370, 840, "#6A5038", 12)
    c.line(370, 620, 210, 840, "#6A5038", 12)
    still(c, "c:clue.still.victor.4", 1100, 760, rot=-6)
    vignette(c, 0.45)
    return c


SCREENS = {
    "Horror/Horror.0001": (horror_0001, []),
    "Horror/Horror.0002": (horror_0002, []),
    "Horror/Horror.0003": (horror_0003, []),
    "Studio/Studio.0001": (studio_0001, ["lit"]),
    "Studio/Studio.0002": (studio_0002, []),
    "Studio/Studio.0003": (studio_0003, []),
}
