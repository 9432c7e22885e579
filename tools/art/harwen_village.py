"""Hester's garden and cottage (WitchOutside, WitchInside) and the Crooked Stag inn (Youngs)."""
from harwen_kit import *
from harwen_woods import forest


def cottage(c, x, y, s=1.0, door_open=False):
    """Hester's crooked cottage: whitewash, a sagging thatch, a green door and a smoking chimney."""
    w, h = 420 * s, 300 * s
    c.poly([(x, y + h), (x + 10 * s, y), (x + w - 6 * s, y + 12 * s), (x + w, y + h)], "#D8D2C0")
    c.poly([(x - 40 * s, y + 20 * s), (x + w / 2, y - 170 * s), (x + w + 40 * s, y + 30 * s)], "#8A7440")
    c.rect(x + w * 0.7, y - 190 * s, 50 * s, 110 * s, "#6E6A64")
    c.ellipse(x + w * 0.7 + 40 * s, y - 230 * s, 60 * s, 26 * s, FOG, line=False, opacity=0.6)
    window(c, x + 40 * s, y + 80 * s, 100 * s, 90 * s, "#E0A246", frame="#3E5A3A")
    door(c, x + w * 0.55, y + 110 * s, 110 * s, 190 * s, "#2F6A3A", open_to="#E0A246" if door_open else None)


def witchoutside_0001(state=None):
    c = screen()
    forest(c, dawn=True)
    c.rect(0, 640, 1920, 440, "#44583A")
    cottage(c, 1280, 380, 1.25)
    c.tap("t:WitchOutside.0002", 1560, 500, 220, 300)
    # The daubed shop sign on its post.
    c.rect(1000, 520, 18, 300, PEAT)
    c.rect(880, 440, 280, 120, "#D8C8A0", rot=(-4, 1020, 500))
    c.text(1010, 488, "HERBS", size=40, color=MOSS, rot=-4)
    c.text(1030, 540, "WITCH", size=54, color="#C8362B", rot=-10)
    c.rect(1120, 570, 90, 110, PAPER, rot=(8, 1165, 625))
    c.tap("c:clue.witchoutside.sign", 860, 420, 360, 280)
    # Herb beds and the tall red-leaved castor plants with their seed heads cut.
    for k in range(3):
        c.rect(100 + k * 220, 820, 190, 70, "#4A3A2A", rx=10)
        for j in range(5):
            c.circle(120 + k * 220 + j * 36, 815, 20, ("#5E8A4A", "#7AA05A", "#6A9A6A")[(j + k) % 3], width=2)
    for k in range(4):
        x = 260 + k * 120
        c.line(x, 820, x + 10, 440, "#5A2028", 10, 1)
        for j in range(3):
            yy = 480 + j * 110
            c.poly([(x, yy), (x - 70, yy - 30), (x - 40, yy + 30)], CASTOR)
            c.poly([(x + 8, yy + 20), (x + 80, yy - 10), (x + 50, yy + 50)], shade(CASTOR, 0.15))
        c.line(x + 10, 440, x + 30, 420, "#3A2A1E", 5, 1)
    c.text(440, 410, "✂", size=40, color=PAPER)
    c.tap("c:clue.witchoutside.castor_plants", 180, 400, 560, 420)
    still(c, "c:clue.still.hester.1", 1100, 800, rot=-8)
    fog_band(c, 760, 0.35)
    return c


def witchoutside_0002(state=None):
    opened = state == "open"
    c = screen()
    c.rect(0, 0, 1920, 1080, "#B9C2BE", line=False)
    c.rect(120, 60, 1680, 860, "#D8D2C0")
    c.rect(0, 900, 1920, 180, "#5A4A38")
    for k in range(4):
        c.rect(0, 900 + k * 45, 1920, 6, "#4A3A2A", line=False)
    door(c, 980, 230, 360, 670, "#2F6A3A", open_to="#E0A246" if opened else None)
    if opened:
        c.glow(1160, 560, 420, AMBER, 0.4)
    else:
        for y in (330, 760):
            c.rect(990, y, 220, 26, "#2A2A2A")
            c.circle(1200, y + 13, 8, "#555")
        c.rect(1290, 550, 30, 50, "#2A2A2A")
    c.tap("t:WitchInside.0001", 960, 220, 400, 690)
    c.tap("x:reaction.witch.1", 960, 220, 400, 690)
    # The herbarium frame: six labelled slots; knocked askew, its pressed plants lie fallen below it.
    tilt = 0 if opened else -7
    c.group(f"rotate({tilt} 560 450)")
    c.rect(300, 250, 520, 400, "#6B4A30")
    c.rect(320, 270, 480, 360, "#F0ECDC")
    names = ("SAGE", "YARROW", "RUE", "TANSY", "VERVAIN", "MINT")
    for i, n in enumerate(names):
        x, y = 340 + (i % 3) * 155, 290 + (i // 3) * 170
        c.rect(x, y, 140, 150, "#FFFFFF", width=2)
        c.text(x + 70, y + 140, n, size=18)
        if opened:
            c.line(x + 70, y + 120, x + 70, y + 30, MOSS, 5, 1)
            c.ellipse(x + 50, y + 70, 22, 10, "#6A9A5A", rot=-30)
            c.ellipse(x + 90, y + 60, 22, 10, "#6A9A5A", rot=30)
        else:
            c.path(f"M{x + 70} {y + 120} L {x + 70} {y + 30}", None, line="#C8C0A8", width=3)
    c.end()
    if not opened:
        for k in range(6):
            x = 320 + k * 85
            c.line(x, 860, x + 40, 800, MOSS, 5, 1)
            c.ellipse(x + 20, 828, 24, 10, "#6A9A5A", rot=-40)
    c.tap("r:riddle.witch.puzzle", 290, 240, 550, 630)
    still(c, "c:clue.still.hester.2", 1500, 780, rot=6)
    vignette(c, 0.25)
    return c


def cottage_room(c):
    c.rect(0, 0, 1920, 1080, "#E4DCC8", line=False)
    for x in (0, 640, 1280):
        c.rect(x, 80, 640, 50, "#5A3E26")
    c.rect(0, 0, 1920, 80, "#4A3020")
    c.rect(0, 780, 1920, 300, "#6A5038")
    for k in range(6):
        c.rect(0, 800 + k * 50, 1920, 4, "#5A4030", line=False)


def witchinside_0001(state=None):
    c = screen()
    cottage_room(c)
    # The hearth with its fire, throwing the room's one warm light.
    c.rect(60, 260, 460, 560, "#8A8278")
    c.rect(140, 420, 300, 400, "#2A1E18")
    for k, col in enumerate(("#E07A2A", "#E0A246", "#F0D070")):
        c.poly([(190 + k * 30, 800), (290, 520 + k * 60), (390 - k * 30, 800)], col, line=False)
    c.glow(290, 640, 520, AMBER, 0.45)
    # The scrubbed bench with its glass dish and spirit burner.
    c.rect(720, 560, 560, 40, "#C8B08A")
    c.rect(740, 600, 30, 220, "#8A6A48")
    c.rect(1230, 600, 30, 220, "#8A6A48")
    c.ellipse(900, 545, 90, 22, "#D8ECEC", width=2)
    c.ellipse(900, 540, 70, 14, "#F4FAFA", line=False)
    c.rect(1050, 470, 60, 80, "#7A8A90", rx=8)
    c.poly([(1065, 470), (1095, 470), (1080, 430)], "#4A8AD0")
    for k, col in enumerate(("#F0D070", "#7AAAC0", "#C87AA0")):
        c.rect(1150 + k * 34, 480, 24, 70, col, rx=4, width=2)
    c.tap("r:riddle.witch.experiment", 700, 420, 600, 220)
    c.tap("x:reaction.witch.5", 700, 420, 600, 220)
    # The armchair with a battered copy of the novel bristling with notes; the shelves lie to the right.
    c.rect(1380, 520, 300, 300, "#5A6A3A", rx=30)
    c.rect(1380, 420, 300, 140, "#6A7A4A", rx=30)
    c.rect(1460, 560, 150, 90, "#2A3C5A")
    for k in range(6):
        c.rect(1470 + k * 22, 530 + (k % 3) * 8, 14, 40, ("#F0E060", "#F0A0A0", "#FFFFFF")[k % 3], width=1.5)
    c.tap("c:clue.witchinside.annotated_novel", 1440, 510, 190, 160)
    c.rect(1760, 160, 160, 660, "#6A4A30")
    for k in range(4):
        c.rect(1760, 260 + k * 150, 160, 14, "#8A6A48")
        for j in range(3):
            c.rect(1775 + j * 45, 200 + k * 150, 34, 60, ("#8AA070", "#C0A060", "#A07080")[(j + k) % 3], rx=6, width=2)
    c.tap("t:WitchInside.0002", 1750, 150, 170, 680)
    still(c, "c:clue.still.hester.3", 560, 860, rot=7)
    vignette(c, 0.3)
    return c


def witchinside_0002(state=None):
    c = screen()
    cottage_room(c)
    c.glow(300, 700, 700, AMBER, 0.3)
    # Jars of dried herbs on two shelves; three stoppered bottles on the lower one.
    for row in range(2):
        c.rect(140, 300 + row * 220, 900, 20, "#6A4A30")
        for j in range(8):
            c.rect(160 + j * 108, 200 + row * 220, 80, 100, "#D8ECE4", rx=10, width=2, opacity=0.9)
            c.rect(170 + j * 108, 240 + row * 220, 60, 50, ("#8AA070", "#C0A060", "#A08060", "#708A50")[(j + row) % 4], line=False)
    for k, (name, col) in enumerate((("purple", "#6A2A9A"), ("pink", "#E070A0"), ("yellow", "#E8C830"))):
        x = 260 + k * 260
        c.rect(x, 620, 110, 170, col, rx=20)
        c.rect(x + 35, 580, 40, 50, "#8A6A48", rx=6)
        c.rect(x + 15, 690, 80, 40, PAPER, width=2)
        c.tap(f"c:clue.witchinside.bottle.{name}", x - 20, 570, 150, 240)
    c.rect(100, 800, 900, 20, "#6A4A30")
    # The recipe card pinned to the beam, and the herb cabinet with its three sliding strips.
    c.rect(1180, 130, 260, 180, PAPER, rot=(4, 1310, 220))
    c.text(1310, 180, "NIGHT CALM", size=26, rot=4)
    for k in range(3):
        c.line(1210, 215 + k * 28, 1410, 222 + k * 28, "#5C6F82", 4)
    c.circle(1310, 140, 8, CASTOR)
    c.tap("c:clue.witchinside.recipe_card", 1170, 110, 290, 220)
    c.rect(1200, 420, 520, 420, "#7A5434")
    for r in range(3):
        for k in range(4):
            c.rect(1220 + k * 125, 440 + r * 100, 110, 85, "#8A6440", width=2)
            c.circle(1275 + k * 125, 482 + r * 100, 8, BRASS)
    c.rect(1360, 750, 200, 70, "#5A3A22")
    strips(c, 1380, 760, "000", cell=36, color="#E8D8B0")
    c.tap("r:riddle.witch.scroller_box", 1190, 410, 540, 440)
    still(c, "c:clue.still.hester.4", 1780, 860, rot=-12)
    vignette(c, 0.3)
    return c


def inn_room(c, wall="#6E2A30"):
    c.rect(0, 0, 1920, 1080, wall, line=False)
    stripes(c, 0, 0, 1920, 600, shade(wall, -0.12), 80, 30)
    c.rect(0, 600, 1920, 200, "#4A3020")
    wall_panels(c, 0, 600, 1920, 800, "#4A3020", n=8)
    c.rect(0, 800, 1920, 280, "#3A2418")
    floorboards(c, "#3A2418", (0, 800, 1920))


def youngs_0001(state=None):
    c = screen()
    inn_room(c)
    c.glow(960, 200, 800, AMBER, 0.25)
    # Left: the slot machine and the grandfather clock.
    c.rect(60, 300, 240, 520, "#B02A2A", rx=20)
    c.rect(90, 360, 180, 110, "#1A1A1A")
    for k, sym in enumerate(("7", "★", "7")):
        c.rect(98 + k * 58, 370, 50, 90, PAPER)
        c.text(123 + k * 58, 430, sym, size=40, color=CASTOR)
    c.rect(300, 380, 16, 140, "#9AA1A4")
    c.circle(308, 372, 20, CASTOR)
    c.text(180, 540, "JACKPOT", size=28, color=BRASS)
    c.tap("r:riddle.youngs.casino", 50, 290, 290, 540)
    c.rect(380, 180, 170, 640, "#4A2A18")
    c.circle(465, 280, 66, CREAM)
    c.line(465, 280, 465, 232, INK, 6)
    c.line(465, 280, 505, 280, INK, 4)
    c.rect(420, 400, 90, 300, "#3A2010")
    c.circle(465, 640, 26, BRASS)
    c.tap("r:riddle.youngs.clock", 370, 170, 190, 660)
    c.tap("x:reaction.youngs.3", 370, 170, 190, 660)
    # Centre: the reception desk with its old computer and the sticky note beside it.
    c.rect(620, 560, 520, 260, "#5A3420")
    c.rect(600, 540, 560, 30, "#7A4A2A")
    c.rect(720, 360, 220, 170, "#C8C0A8", rx=10)
    c.rect(738, 378, 184, 130, "#2E4A3A")
    c.text(830, 450, "LOGIN_", size=28, color="#7AE07A")
    c.rect(790, 530, 80, 14, "#C8C0A8")
    c.tap("r:riddle.youngs.computer", 710, 350, 240, 190)
    c.rect(970, 420, 110, 100, "#F0E060", rot=(6, 1025, 470))
    c.text(1025, 465, "pw =", size=24, rot=6)
    c.line(990, 490, 1060, 497, INK, 3)
    c.tap("c:clue.youngs.pw_note", 955, 400, 140, 140)
    c.rect(660, 600, 440, 60, "#D8C8A0")
    c.text(880, 642, "THE CROOKED STAG", size=32, color="#4A2A18")
    # Right: the dartboard and chalk scoreboard, the steel cellar door with its keypad, the stairs.
    c.circle(1260, 260, 80, "#1A1A1A")
    for k, col in enumerate(("#C8362B", "#E8E0C8", "#2F6A3A", "#C8362B")):
        c.circle(1260, 260, 66 - k * 16, col, width=2)
    c.rect(1180, 370, 170, 130, "#2A3A2A")
    c.text(1265, 420, "KEN 180!!", size=24, color=PAPER)
    c.line(1200, 450, 1330, 450, PAPER, 3)
    c.tap("c:clue.youngs.darts", 1170, 170, 190, 340)
    c.rect(1400, 300, 200, 500, "#7C8A92")
    for y in (340, 560):
        c.rect(1410, y, 180, 12, "#5E6C74", line=False)
    c.text(1500, 460, "CELLAR", size=28, color=DARK)
    keypad(c, 1610, 460, 70, 96)
    c.tap("r:riddle.youngs.door", 1390, 290, 300, 520)
    c.tap("t:Youngs.0002", 1390, 290, 220, 520)
    for k in range(7):
        c.rect(1700 + k * 30, 800 - k * 80, 220 - k * 30, 80, "#5A3420")
    c.line(1700, 200, 1700, 800, "#3A2010", 8)
    c.tap("t:Youngs.0003", 1700, 240, 220, 560)
    still(c, "c:clue.still.ken.2", 640, 760, rot=-5)
    vignette(c, 0.3)
    return c


def youngs_0002(state=None):
    c = screen()
    c.rect(0, 0, 1920, 1080, "#3A3A34", line=False)
    for r in range(6):
        for k in range(12):
            c.rect(k * 170 - (r % 2) * 85, r * 90, 166, 86, "#5A4A40", width=2)
    c.rect(0, 560, 1920, 520, "#2A2420")
    c.line(960, 0, 960, 150, INK, 4)
    c.circle(960, 170, 30, "#FFF4C0")
    c.glow(960, 300, 700, "#FFF4C0", 0.35)
    # Green baize with four cards face up, the steel cash box with four rollers, beer crates stacked around.
    c.ellipse(960, 720, 560, 190, "#1F5A34")
    c.ellipse(960, 720, 520, 160, "#2A6A40", line=False)
    for k, (rank, suit, col) in enumerate((("7", "♠", INK), ("2", "♥", "#C8362B"), ("9", "♦", "#C8362B"), ("4", "♣", INK))):
        x = 640 + k * 120
        c.rect(x, 640, 96, 136, "#FFFFFF", rx=8, rot=(k * 4 - 6, x + 48, 708))
        c.text(x + 48, 700, rank, size=44, color=col, rot=k * 4 - 6)
        c.text(x + 48, 752, suit, size=36, color=col, rot=k * 4 - 6)
    c.tap("c:clue.youngs.cards", 620, 620, 500, 180)
    c.rect(1180, 620, 260, 150, "#7C8A92")
    c.rect(1200, 600, 220, 30, "#9AA6AC")
    for k in range(4):
        c.rect(1205 + k * 55, 660, 44, 70, "#E8E4DA", width=2)
        c.text(1227 + k * 55, 708, "0", size=34)
    c.text(1310, 800, "the hand on the table", size=22, color=PAPER, italic=True, family="DejaVu Serif", weight="normal")
    c.tap("r:riddle.youngs.kens_box", 1170, 580, 280, 240)
    for x, y in ((80, 520), (80, 660), (240, 660), (1620, 600), (1760, 600), (1690, 460)):
        c.rect(x, y, 150, 130, "#6A4A22")
        for k in range(3):
            c.circle(x + 30 + k * 45, y + 30, 16, "#2A4A20")
    still(c, "c:clue.still.ken.3", 480, 860, rot=9)
    vignette(c, 0.45)
    return c


def youngs_0003(state=None):
    c = screen()
    inn_room(c, "#5A4A6A")
    c.rect(0, 800, 1920, 280, "#6E2A30")
    for k in range(12):
        c.rect(k * 170, 860, 80, 12, "#8E3A40", line=False)
    # Room 2 with the crew's tape across it, room 5 with its old lever lock.
    door(c, 360, 260, 300, 540, "#6B4A30")
    c.rect(380, 300, 90, 60, BRASS)
    c.text(425, 345, "2", size=44)
    c.rect(330, 480, 360, 50, "#E0C040", rot=(-12, 510, 505))
    c.text(510, 515, "V. LANE", size=32, rot=-12)
    c.tap("x:reaction.youngs.2", 340, 250, 340, 560)
    door(c, 1180, 260, 300, 540, "#4A3020")
    c.rect(1200, 300, 90, 60, BRASS)
    c.text(1245, 345, "5", size=44)
    c.rect(1220, 400, 240, 60, PAPER)
    c.text(1340, 440, "PRIVATE — KEN", size=24)
    c.rect(1400, 520, 50, 80, "#2A2A2A", rx=6)
    c.circle(1425, 545, 10, BRASS)
    c.rect(1420, 555, 10, 30, BRASS)
    c.tap("r:riddle.youngs.breakinglock", 1160, 250, 340, 560)
    c.tap("t:Youngs.0004", 1160, 250, 340, 560)
    for x in (860, 1640):
        c.rect(x, 300, 40, 60, BRASS, rx=6)
        c.glow(x + 20, 330, 160, AMBER, 0.4)
    still(c, "c:clue.still.victor.2", 700, 820, rot=-7)
    vignette(c, 0.35)
    return c


def youngs_0004(state=None):
    c = screen()
    inn_room(c, "#4A5A4A")
    c.rect(1100, 520, 760, 300, "#D8D0C0")
    c.rect(1100, 420, 60, 400, "#5A3A22")
    c.rect(1160, 480, 200, 80, "#FFFFFF", rx=20)
    # The bedside table with Ken's phone, its SIM tray out; the chair with the leather jacket; betting slips.
    c.rect(760, 560, 260, 260, "#6B4A30")
    c.rect(740, 540, 300, 30, "#8A6440")
    c.rect(840, 440, 90, 110, "#1A1A1A", rx=12)
    c.rect(848, 452, 74, 82, "#2E3E4A")
    c.rect(930, 500, 40, 12, "#C9A24A")
    c.tap("r:riddle.youngs.kens_phone", 820, 420, 170, 150)
    c.rect(220, 500, 220, 320, "#6B4A30")
    c.rect(200, 300, 40, 520, "#5A3A22")
    c.poly([(170, 300), (470, 300), (500, 620), (140, 620)], "#3A2418")
    c.poly([(300, 300), (320, 450), (340, 300)], "#5A3A22")
    c.rect(380, 430, 70, 46, "#E8D8A0", rot=(10, 415, 453))
    c.tap("c:clue.youngs.ken_id", 140, 290, 370, 340)
    for k in range(6):
        c.rect(560 + k * 60, 850 + (k % 2) * 20, 80, 40, PAPER, width=2, rot=(k * 15 - 30, 600 + k * 60, 870))
    still(c, "c:clue.still.ken.4", 1300, 860, rot=4)
    vignette(c, 0.35)
    return c


SCREENS = {
    "WitchOutside/WitchOutside.0001": (witchoutside_0001, []),
    "WitchOutside/WitchOutside.0002": (witchoutside_0002, ["open"]),
    "WitchInside/WitchInside.0001": (witchinside_0001, []),
    "WitchInside/WitchInside.0002": (witchinside_0002, []),
    "Youngs/Youngs.0001": (youngs_0001, []),
    "Youngs/Youngs.0002": (youngs_0002, []),
    "Youngs/Youngs.0003": (youngs_0003, []),
    "Youngs/Youngs.0004": (youngs_0004, []),
}
