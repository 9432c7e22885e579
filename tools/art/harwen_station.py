"""The police station (Office) of Harwen: the front office in the blackout, the desk, the map wall and the locker."""
from harwen_kit import *


def office_shell(c, lit):
    wall = "#5E7480" if lit else "#22323A"
    room(c, wall, "#3A2E26" if lit else "#1A1612", "#30414A" if lit else "#141C20")
    wall_panels(c, 250, 470, 1670, 720, shade(wall, -0.12), n=7)
    floorboards(c, "#3A2E26" if lit else "#1A1612")
    return wall


def office_0001(state=None):
    lit = state == "lit"
    c = screen()
    wall = office_shell(c, lit)
    # Two windows with the storm outside.
    for x in (1180, 1420):
        window(c, x, 170, 190, 230, "#31505E" if lit else "#18303C")
        rain(c, x, 170, x + 190, 400, 14, seed=x)
    if not lit:
        c.poly([(1290, 175), (1262, 260), (1296, 262), (1270, 360)], None, line="#F4F1E0", width=5)
    # Front door with its keypad, the fuse box beside it and the brass plaque.
    door(c, 330, 250, 230, 470, "#4E3B2C" if lit else "#2C2119")
    keypad(c, 590, 420, 80, 110, lit="#3FAF6A" if lit else None)
    c.rect(340, 150, 210, 90, "#11181C" if not lit else "#DDE6E4")
    c.text(445, 205, "EXIT", size=44, color="#C8362B" if not lit else "#1E7A3A")
    c.rect(700, 260, 170, 230, "#6E7A80" if lit else "#3A4448", rx=6)
    c.rect(716, 276, 138, 198, "#55606A" if lit else "#2B3338", rx=4)
    for k in range(5):
        c.rect(728 + k * 25, 330, 16, 60, "#E9E4D8" if lit else "#9AA1A4", width=2, rx=3)
    c.text(785, 310, "FUSES", size=24, color="#E0A246")
    c.rect(710, 560, 160, 76, BRASS)
    c.text(790, 592, "HARWEN", size=22, color="#3A2A14")
    c.text(790, 624, "1911", size=28, color="#3A2A14")
    c.tap("x:reaction.office.2", 320, 250, 360, 470)
    c.tap("r:riddle.office.door.password", 320, 250, 360, 470)
    c.tap("t:Woods.0001", 320, 250, 360, 470)
    c.tap("r:riddle.office.thumblers", 690, 250, 190, 250)
    c.tap("c:clue.office.plaque", 700, 530, 180, 130)
    # The framed wall map, the evidence locker and the desk with its blinking phone.
    c.rect(930, 200, 210, 160, "#7A5A3C")
    c.rect(942, 212, 186, 136, "#A9B88E" if lit else "#4E5A46")
    c.path("M950 300 C 990 260, 1040 330, 1120 250", None, line="#3E6A8A", width=5)
    c.ellipse(1010, 260, 40, 25, MOSS, width=2)
    c.tap("t:Office.0003", 920, 190, 230, 180)
    c.rect(1700, 240, 150, 460, "#7C8A92" if lit else "#3A4448")
    c.line(1775, 250, 1775, 690, INK, 3)
    keypad(c, 1792, 380, 48, 70)
    c.tap("t:Office.0004", 1690, 240, 170, 470)
    c.rect(900, 560, 560, 40, "#6B4A30" if lit else "#3A281C")
    c.rect(920, 600, 40, 200, "#5A3E28" if lit else "#2E2016")
    c.rect(1400, 600, 40, 200, "#5A3E28" if lit else "#2E2016")
    c.rect(1000, 510, 120, 55, "#2A2A2A", rx=8)
    c.circle(1100, 525, 12, "#FF3B30")
    c.glow(1100, 525, 70, "#FF3B30", 0.6)
    c.rect(1180, 470, 26, 90, "#8A7A50")
    c.poly([(1150, 470), (1236, 470), (1214, 430), (1172, 430)], AMBER if lit else "#5A4A2A")
    c.tap("t:Office.0002", 900, 430, 560, 260)
    if lit:
        c.glow(960, 140, 700, "#FFF6DA", 0.25)
    else:
        vignette(c, 0.5)
    return c


def office_0002(state=None):
    c = screen()
    c.rect(0, 0, 1920, 1080, "#22323A", line=False)
    wall_panels(c, 0, 0, 1920, 560, "#2A3C44", n=5)
    c.rect(0, 560, 1920, 520, "#5A3E28")
    c.rect(0, 560, 1920, 30, "#6B4A30")
    lamp_glow(c, 1450, 380, 520, AMBER, 0.4)
    # The desk phone with its blinking message light.
    c.rect(560, 420, 420, 260, "#2A2A2A", rx=26)
    c.rect(600, 380, 340, 80, "#1A1A1A", rx=30)
    c.rect(620, 470, 180, 90, "#9FB7A0", rx=6)
    c.text(710, 525, "1 NEW", size=30, color="#1F2A20")
    for r in range(3):
        for k in range(3):
            c.rect(830 + k * 42, 470 + r * 52, 34, 42, "#B8BEC0", width=2, rx=4)
    c.circle(925, 640, 16, "#FF3B30")
    c.glow(925, 640, 80, "#FF3B30", 0.6)
    c.tap("r:riddle.office.phone", 550, 370, 440, 320)
    # The case tray with Anna Lind's thin file.
    c.rect(1080, 560, 380, 190, "#6E5A3A")
    c.rect(1100, 540, 340, 170, "#D9C48E", rot=(-3, 1270, 620))
    c.text(1270, 640, "LIND, A.", size=40, rot=-3)
    c.rect(1120, 660, 120, 22, "#C8362B", rot=(-3, 1180, 670))
    c.tap("c:clue.office.lind_file", 1080, 520, 390, 240)
    # The desk lamp and the blotter with a strip under its corner.
    c.rect(1500, 640, 200, 30, "#3A3A3A", rx=8)
    c.line(1600, 640, 1560, 420, "#3A3A3A", 12)
    c.poly([(1480, 430), (1640, 430), (1600, 360), (1520, 360)], "#2F5A4A")
    c.rect(180, 700, 340, 230, "#2F4A3A")
    still(c, "c:clue.still.theo.1", 300, 680, rot=-8)
    vignette(c, 0.3)
    return c


def office_0003(state=None):
    c = screen()
    c.rect(0, 0, 1920, 1080, "#33464F", line=False)
    wall_panels(c, 0, 620, 1920, 1080, "#2A3A42", n=6)
    c.rect(0, 610, 1920, 20, "#6B4A30")
    # The hinged map of Harwen, its right edge lifted off the wall to show the key board behind.
    c.rect(360, 150, 820, 520, "#6B4A30")
    c.rect(384, 174, 772, 472, "#C9D2AE")
    c.path("M400 520 C 520 430, 700 560, 900 420 S 1100 360, 1150 300", None, line="#4A7FA0", width=10)
    for k in range(9):
        c.ellipse(420 + k * 30, 220 + (k % 3) * 26, 20, 14, MOSS, width=2)
    for x, y, name in ((520, 330, "WOODS"), (790, 260, "COTTAGE"), (700, 480, "INN"), (1000, 520, "MANOR"), (1020, 250, "CINEMA")):
        c.circle(x, y, 16, CASTOR)
        c.text(x, y - 26, name, size=24, color="#2A3020")
    c.rect(1180, 160, 56, 500, "#4A3524")
    c.rect(1186, 360, 44, 110, "#2A1E14")
    c.circle(1208, 395, 10, BRASS)
    c.rect(1203, 405, 10, 40, BRASS)
    for y in (200, 560):
        c.rect(1166, y, 28, 44, "#9AA1A4", width=2)
    c.tap("x:reaction.office.4", 360, 150, 800, 520)
    c.tap("c:item.office.cabin_key", 1170, 330, 80, 160)
    # The noticeboard with the filming permit (and a strip pinned on it), the incident book on a shelf.
    c.rect(1320, 170, 420, 340, "#A4784E")
    c.rect(1360, 200, 240, 270, PAPER, rot=(3, 1480, 335))
    c.text(1480, 250, "FILMING", size=30, rot=3)
    c.text(1480, 288, "PERMIT", size=30, rot=3)
    for k in range(4):
        c.line(1390, 320 + k * 30, 1570, 330 + k * 30, "#5C6F82", 4)
    c.text(1480, 455, "V. Lane", size=24, family="DejaVu Serif", italic=True, rot=3)
    c.circle(1480, 205, 9, CASTOR)
    c.tap("c:clue.office.filming_permit", 1340, 180, 270, 310)
    still(c, "c:clue.still.victor.1", 1650, 400, rot=12)
    c.rect(1300, 700, 520, 24, "#6B4A30")
    c.rect(1360, 580, 230, 120, "#2F3E6A")
    c.rect(1370, 590, 210, 100, "#3C4E80")
    c.text(1475, 650, "INCIDENTS", size=28, color=PAPER)
    for k, col in enumerate(("#8C4A3A", "#5C6F82", "#7A5A3C")):
        c.rect(1620 + k * 40, 590, 34, 110, col)
    c.tap("c:clue.office.incident_book", 1350, 570, 250, 140)
    vignette(c, 0.3)
    return c


def office_0004(state=None):
    opened = state == "open"
    c = screen()
    c.rect(0, 0, 1920, 1080, "#2C3C44", line=False)
    wall_panels(c, 0, 0, 1920, 760, "#33474F", n=6)
    c.rect(0, 760, 1920, 320, "#2A221C")
    c.glow(960, 200, 700, "#FFF6DA", 0.18)
    # The tall steel evidence locker with its keypad; open, the taped box with three number strips.
    c.rect(620, 140, 680, 760, "#7C8A92")
    c.rect(640, 160, 640, 720, "#5E6C74")
    if opened:
        c.rect(640, 160, 640, 720, "#1E262A")
        c.rect(660, 520, 600, 14, "#9AA6AC")
        c.poly([(1280, 160), (1480, 110), (1480, 930), (1280, 880)], "#7C8A92")
        c.rect(700, 360, 520, 160, "#B08A5A")
        c.rect(700, 420, 520, 30, "#D8C8A0", line=False)
        c.text(960, 400, "CASE 5-8-3 — LIND", size=34)
        strips(c, 890, 455, "000", cell=40)
        c.rect(720, 620, 180, 240, "#3A4448")
        c.rect(940, 650, 260, 200, "#6E5A3A")
    else:
        for k in range(5):
            c.rect(700 + k * 110, 190, 80, 14, "#3C484E", line=False)
        keypad(c, 1120, 420, 110, 150)
        c.rect(700, 420, 360, 70, PAPER)
        c.text(880, 465, "LOCKER: THE STATION'S YEAR", size=22)
    c.tap("r:riddle.office.locker", 620, 140, 680, 760)
    c.tap("r:riddle.office.locker.box", 690, 350, 540, 180)
    vignette(c, 0.35)
    return c


SCREENS = {
    "Office/Office.0001": (office_0001, ["lit"]),
    "Office/Office.0002": (office_0002, []),
    "Office/Office.0003": (office_0003, []),
    "Office/Office.0004": (office_0004, ["open"]),
}
