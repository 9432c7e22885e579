"""Anna's cabin (Woods) and Crow's Clearing (WoodsSecond): the forest path, the porch, the writing room, the
kitchen, the shelves and fireplace, the clearing with its trail camera and the short cut."""
from harwen_kit import *


def forest(c, dawn=False):
    sky(c, "#3C5058" if dawn else "#24363E", "#8C9C98" if dawn else "#5E706E", 640)
    for k, x in enumerate(range(-40, 1960, 150)):
        pine(c, x + (k % 3) * 30, 660, 300 + (k % 4) * 40, "#22382E")
    ground(c, "#3A4A30", 640, far="#33422C")


def log_wall(c, x0, y0, x1, y1, color="#7A5434"):
    y = y0
    k = 0
    while y < y1:
        c.rect(x0, y, x1 - x0, 46, shade(color, 0.06 if k % 2 else -0.04), width=2, rx=18)
        y += 46
        k += 1


def woods_0001(state=None):
    c = screen()
    forest(c)
    for x, h in ((140, 640), (420, 560), (1500, 600), (1780, 660)):
        birch(c, x, 900, h)
    c.poly([(760, 1080), (1160, 1080), (1010, 640), (930, 640)], "#5A4632")
    for k in range(6):
        c.ellipse(900 + k * 22, 1000 - k * 70, 30 - k * 3, 10, "#2E2418", line=False)
    # Signpost, the cabin gate up the path, the lane to the right and the green mailbox on its post.
    c.rect(620, 420, 16, 360, PEAT)
    c.rect(520, 430, 240, 60, "#A68A5E", rx=4)
    c.text(640, 472, "WOOD LANE", size=32)
    c.rect(880, 440, 200, 200, "#6B5038")
    for k in range(5):
        c.rect(892 + k * 38, 450, 22, 180, "#8A6A48", width=2)
    c.tap("t:Woods.0002", 870, 400, 175, 260)
    c.poly([(1920, 720), (1920, 900), (1180, 760), (1220, 700)], "#55432E")
    c.rect(1560, 560, 220, 70, "#A68A5E", rx=4)
    c.poly([(1780, 560), (1830, 595), (1780, 630)], "#A68A5E")
    c.text(1670, 605, "HERBS →", size=30)
    c.tap("t:WitchOutside.0001", 1420, 540, 480, 330)
    c.rect(1150, 560, 20, 300, PEAT)
    c.rect(1060, 420, 200, 150, "#2F6A3A", rx=30)
    c.rect(1060, 470, 200, 100, "#2A5E34")
    c.rect(1090, 500, 140, 36, BRASS)
    strips(c, 1104, 536, "000", cell=30, color="#E8E0C0")
    c.tap("r:riddle.woods.mailbox", 1050, 400, 220, 230)
    # The fence along the path with a contact-sheet strip caught on it.
    for k in range(8):
        c.rect(80 + k * 70, 720, 20, 160, "#6B5038")
    c.rect(60, 750, 580, 18, "#7A5A3C")
    c.rect(60, 820, 580, 18, "#7A5A3C")
    still(c, "c:clue.still.theo.2", 300, 740, rot=-14)
    fog_band(c, 820, 0.3)
    return c


def woods_0002(state=None):
    opened = state == "open"
    c = screen()
    forest(c)
    log_wall(c, 200, 120, 1720, 840)
    c.poly([(140, 130), (1780, 130), (1600, 40), (320, 40)], "#3A2A1E")
    c.rect(160, 820, 1600, 100, "#5E4630")
    c.rect(0, 900, 1920, 180, "#4A3A2A")
    for k in range(5):
        c.ellipse(560 + k * 90, 870 - (k % 2) * 12, 28, 12, "#2E2418", line=False)
    door(c, 820, 300, 280, 520, "#5A3A22", open_to="#E0A246" if opened else None)
    if opened:
        c.glow(960, 560, 320, AMBER, 0.35)
    else:
        c.rect(1050, 560, 30, 50, BRASS)
        c.circle(1065, 575, 7, DARK, line=False)
    c.tap("t:Woods.0003", 800, 290, 320, 540)
    c.tap("x:reaction.woods.2", 800, 290, 320, 540)
    window(c, 360, 300, 240, 200, "#1E3440")
    for k in range(4):
        for j in range(5):
            c.circle(1380 + j * 56, 740 - k * 52, 26, "#8A6A48")
            c.circle(1380 + j * 56, 740 - k * 52, 12, "#C9A27A", line=False)
    # The rocking chair, with a strip on the boards beneath it.
    c.path("M420 860 Q 520 900 640 860", None, line=PEAT, width=10)
    c.rect(450, 640, 20, 210, PEAT)
    c.rect(600, 640, 20, 210, PEAT)
    c.rect(440, 560, 190, 90, "#6B4A30")
    c.rect(450, 720, 170, 24, "#6B4A30")
    still(c, "c:clue.still.ken.1", 470, 800, rot=8)
    vignette(c, 0.3)
    return c


def cabin_room(c, lamp=(960, 260)):
    c.rect(0, 0, 1920, 1080, "#6A4A2E", line=False)
    log_wall(c, 0, 0, 1920, 760, "#7A5434")
    c.rect(0, 760, 1920, 320, "#5A3E26")
    floorboards(c, "#5A3E26", (0, 760, 1920))
    lamp_glow(c, lamp[0], lamp[1], 600, AMBER, 0.3)


def woods_0003(state=None):
    c = screen()
    cabin_room(c)
    # Kitchen doorway to the left, shelves and fireplace glimpsed to the right.
    c.rect(80, 200, 280, 600, "#E8D8B0")
    c.rect(100, 220, 240, 580, "#C8B890")
    c.rect(130, 420, 180, 24, "#8A6A48")
    c.text(220, 190, "KITCHEN", size=28, color=PAPER)
    c.tap("t:Woods.0004", 70, 200, 300, 620)
    c.rect(1580, 150, 300, 620, "#5A3E26")
    for k in range(4):
        c.rect(1590, 200 + k * 140, 280, 16, "#8A6A48")
        for j in range(7):
            c.rect(1600 + j * 38, 140 + k * 140, 30, 60, ("#8C4A3A", "#3E5A3A", "#C9A24A", "#1E3440")[(j + k) % 4], width=2)
    c.tap("t:Woods.0005", 1570, 140, 320, 640)
    # The writing desk with Anna's laptop.
    c.rect(560, 520, 560, 40, "#4A3020")
    c.rect(580, 560, 30, 260, "#3A2418")
    c.rect(1070, 560, 30, 260, "#3A2418")
    c.poly([(700, 520), (960, 520), (940, 500), (720, 500)], "#3A3A3A")
    c.rect(720, 340, 220, 160, "#2A2A2A", rx=8)
    c.rect(734, 354, 192, 132, "#3F6E8E")
    c.text(830, 430, "LOCKED", size=28, color=PAPER)
    c.rect(980, 440, 80, 80, "#B0A080")
    c.tap("r:riddle.woods.anna_computer", 690, 320, 290, 230)
    # The armchair with the paperback of the novel lying open on it.
    c.rect(1180, 560, 330, 260, "#6E2A30", rx=30)
    c.rect(1180, 460, 330, 140, "#7E3440", rx=30)
    c.rect(1150, 560, 70, 230, "#5E2228", rx=20)
    c.rect(1470, 560, 70, 230, "#5E2228", rx=20)
    c.poly([(1260, 600), (1340, 580), (1430, 600), (1430, 660), (1340, 640), (1260, 660)], "#2A3C5A")
    c.text(1345, 630, "WITCH", size=24, color=PAPER)
    c.tap("c:clue.woods.novel", 1240, 560, 210, 120)
    still(c, "c:clue.still.celia.1", 560, 860, rot=-6)
    vignette(c, 0.3)
    return c


def woods_0004(state=None):
    c = screen()
    cabin_room(c, (960, 200))
    # Counter along the back with the tea tin and its label strips, the cup, the calendar and the fridge.
    c.rect(0, 560, 1400, 60, "#C8B890")
    c.rect(0, 620, 1400, 300, "#8A6A48")
    for k in range(5):
        c.rect(30 + k * 270, 650, 240, 240, "#9A7A58", width=2)
    c.rect(600, 400, 150, 170, "#6E8A6A", rx=10)
    c.rect(610, 440, 130, 60, "#D8D0B8")
    c.text(675, 480, "TEA", size=28)
    c.tap("c:item.woods.tea_tin", 580, 380, 190, 200)
    for k in range(6):
        c.rect(790 + k * 34, 470 + (k % 2) * 12, 26, 80, PAPER, width=2, rot=(k * 9 - 20, 803 + k * 34, 510))
        for j in range(4):
            c.line(796 + k * 34, 485 + j * 14 + (k % 2) * 12, 810 + k * 34, 485 + j * 14 + (k % 2) * 12, INK, 3)
    c.tap("r:riddle.woods.barcode_puzzle", 780, 440, 230, 130)
    c.path("M1120 500 L 1240 500 L 1225 560 L 1135 560 Z", "#E8E4DA")
    c.path("M1240 515 q 30 5 0 30", None, width=6)
    c.ellipse(1180, 500, 60, 12, "#5A4020")
    c.tap("c:clue.woods.teacup", 1100, 460, 180, 120)
    c.rect(300, 170, 230, 300, PAPER)
    c.rect(300, 170, 230, 60, CASTOR)
    c.text(415, 215, "NOVEMBER", size=28, color=PAPER)
    for r in range(4):
        for k in range(5):
            c.rect(315 + k * 42, 245 + r * 52, 36, 44, "#FFFFFF", width=1.5)
    c.circle(400, 300, 22, None, line=CASTOR, width=5)
    c.text(400, 310, "3", size=26, color=CASTOR)
    c.text(415, 455, "STAG 7pm", size=24, color=CASTOR, family="DejaVu Serif", italic=True, weight="normal")
    c.tap("c:clue.woods.calendar", 290, 160, 250, 320)
    c.rect(1480, 180, 340, 740, "#E4E8E4", rx=20)
    c.line(1490, 470, 1810, 470, INK, 3)
    c.rect(1500, 300, 20, 120, "#9AA1A4")
    c.rect(1500, 520, 20, 160, "#9AA1A4")
    c.tap("x:reaction.woods.fridge", 1470, 170, 360, 740)
    still(c, "c:clue.still.celia.2", 140, 480, rot=5)
    vignette(c, 0.3)
    return c


def woods_0005(state=None):
    c = screen()
    cabin_room(c, (900, 300))
    # Book-lined shelves, the mantel with the cryptex and the photo frame, the carved letter box, the cold hearth.
    c.rect(60, 120, 520, 800, "#5A3E26")
    for k in range(5):
        c.rect(70, 240 + k * 150, 500, 18, "#8A6A48")
        for j in range(11):
            c.rect(80 + j * 44, 160 + k * 150, 38, 80, ("#8C4A3A", "#3E5A3A", "#C9A24A", "#1E3440", "#6E2A30")[(j * 3 + k) % 5], width=2)
    c.rect(760, 560, 640, 360, "#6E6A64")
    c.rect(880, 640, 400, 280, "#1E1A18")
    for k in range(3):
        c.rect(920 + k * 110, 860, 100, 30, "#4A3020", rx=12)
    c.rect(720, 520, 720, 50, "#8A6A48")
    c.rect(800, 440, 160, 70, BRASS, rx=30)
    for k in range(4):
        c.line(830 + k * 32, 444, 830 + k * 32, 506, "#7A5A20", 4)
    c.tap("r:riddle.woods.cryptex", 780, 420, 200, 110)
    c.rect(1180, 300, 180, 220, "#C9A24A")
    c.rect(1196, 316, 148, 188, "#D8C8A8")
    c.circle(1240, 380, 28, "#8A6A48", line=False)
    c.circle(1300, 390, 24, "#6A3A20", line=False)
    c.rect(1216, 410, 50, 80, "#8A6A48", line=False)
    c.rect(1280, 415, 44, 75, "#4A5A6A", line=False)
    c.tap("r:riddle.woods.frame", 1170, 290, 200, 240)
    c.rect(1540, 600, 300, 200, "#7A4A28", rx=10)
    c.rect(1560, 620, 260, 40, "#9A6A40", width=2)
    strips(c, 1610, 680, "000", cell=40, color="#E8D8B0")
    c.tap("r:riddle.woods.anna_scroller_box", 1530, 590, 320, 220)
    still(c, "c:clue.still.celia.3", 1000, 470, rot=-4)
    vignette(c, 0.3)
    return c


def woodssecond_0001(state=None):
    c = screen()
    forest(c)
    for x, h in ((100, 700), (1840, 700), (340, 640)):
        pine(c, x, 960, h, "#1A2E26")
    # The burnt pyre of the film's witch, gaffer-tape marks and crows on the branches.
    for k in range(7):
        c.rect(760 + k * 50, 600 - (k % 3) * 20, 30, 220, "#2A2220", rot=(k * 6 - 18, 775 + k * 50, 700))
    c.ellipse(940, 820, 260, 50, "#2A2420")
    c.rect(1000, 850, 80, 14, "#E0C040", line=False, rot=(20, 1040, 857))
    c.rect(760, 870, 80, 14, "#E0C040", line=False, rot=(-15, 800, 877))
    for x, y in ((300, 260), (520, 220), (1500, 240)):
        c.ellipse(x, y, 34, 20, "#101418")
        c.circle(x + 28, y - 14, 12, "#101418")
        c.poly([(x + 38, y - 16), (x + 54, y - 12), (x + 38, y - 8)], "#4A4030")
    c.rect(1380, 240, 160, 700, "#4A3A2A")
    c.rect(1396, 520, 128, 150, "#3A4A30", rx=14)
    c.circle(1460, 580, 34, "#101418")
    c.circle(1460, 580, 16, "#3A6A8A")
    # Its tag is too small to read from here: the code comes from Theo's photograph of it.
    c.rect(1430, 632, 60, 16, PAPER)
    c.rect(1380, 590, 160, 16, "#222", line=False)
    c.tap("r:riddle.woods.qr_phone", 1370, 500, 180, 190)
    fog_band(c, 940, 0.3)
    c.ellipse(600, 840, 260, 70, "#6A5238", line=False)
    for k in range(5):
        x, y = 400 + k * 95, 880 - k * 22 + (k % 2) * 26
        c.ellipse(x, y, 26, 12, "#1A120C", line=False, rot=-12)
        c.ellipse(x - 34, y + 6, 11, 9, "#1A120C", line=False, rot=-12)
    c.tap("c:clue.woodssecond.footprints", 380, 760, 460, 156)
    c.poly([(1560, 760), (1920, 700), (1920, 860), (1640, 800)], "#5A4632")
    c.rect(1700, 560, 14, 160, PEAT)
    c.rect(1610, 540, 200, 56, "#A68A5E", rx=4)
    c.poly([(1810, 540), (1850, 568), (1810, 596)], "#A68A5E")
    c.text(1710, 580, "CUT →", size=28)
    c.tap("t:WoodsSecond.0002", 1560, 520, 360, 340)
    still(c, "c:clue.still.theo.3", 140, 760, rot=10)
    vignette(c, 0.4)
    return c


def woodssecond_0002(state=None):
    c = screen()
    forest(c, dawn=True)
    for k in range(10):
        x = 60 + k * 190
        c.path(f"M{x} 1000 q 60 -160 20 -300 q 90 120 60 300 Z", "#2F5A34")
    c.poly([(700, 1080), (1220, 1080), (1040, 620), (900, 620)], "#5A4632")
    # The back of Anna's cabin at the end of the path.
    c.rect(820, 360, 300, 260, "#7A5434")
    c.poly([(800, 370), (1140, 370), (970, 260)], "#3A2A1E")
    window(c, 900, 440, 120, 90, "#E0A246")
    c.tap("t:Woods.0002", 800, 250, 340, 380)
    # The bramble with a leather glove caught on it.
    c.path("M260 900 q 80 -200 220 -180 q 120 20 140 180", None, line="#3A2A1E", width=8)
    c.path("M300 860 q 90 -120 200 -60", None, line="#3A2A1E", width=6)
    c.path("M430 700 l 60 -10 l 20 40 l 10 70 l -70 20 l -30 -50 Z", "#5A3A22")
    c.rect(440, 760, 70, 22, CASTOR, line=False)
    c.tap("c:clue.woodssecond.glove", 380, 660, 200, 200)
    still(c, "c:clue.still.theo.4", 1400, 820, rot=-10)
    fog_band(c, 700, 0.25)
    vignette(c, 0.35)
    return c


SCREENS = {
    "Woods/Woods.0001": (woods_0001, []),
    "Woods/Woods.0002": (woods_0002, ["open"]),
    "Woods/Woods.0003": (woods_0003, []),
    "Woods/Woods.0004": (woods_0004, []),
    "Woods/Woods.0005": (woods_0005, []),
    "WoodsSecond/WoodsSecond.0001": (woodssecond_0001, []),
    "WoodsSecond/WoodsSecond.0002": (woodssecond_0002, []),
}
