"""Case two's clue icons (256 x 256): evidence on a manila tag, notes as paper slips, items bare, stills as
film-strip frames holding their quarter of the suspect's portrait; the reward medals (wax seals with a crow);
and the portraits. Each icon is one object with its own colours and caption, so no two look alike."""
import math
import os

from svgkit import Canvas, INK, write, star_points
from harwen_kit import shade, MOSS, PEAT, FOG, TEAL, AMBER, CASTOR, VIOLET, PAPER, CREAM, BRASS, STEEL, DARK
import harwen_faces

MANILA = "#D9B77A"


def icon():
    c = Canvas(256, 256)
    c.ellipse(128, 232, 92, 12, "#000", line=False, opacity=0.25)
    return c


def tag(c):
    c.poly([(40, 60), (180, 40), (226, 84), (232, 210), (52, 226)], MANILA)
    c.circle(200, 78, 9, "#FFFFFF")
    c.path("M200 78 Q 236 30 250 12", None, line="#8A6A48", width=3)


def slip(c, rot=-4):
    c.rect(46, 46, 164, 176, CREAM, rot=(rot, 128, 134))


def caption(c, text, y=214, size=24, color=INK, fill=None):
    if fill:
        w = len(text) * size * 0.62 + 16
        c.rect(128 - w / 2, y - size + 2, w, size + 8, fill, width=2)
    c.text(128, y, text, size=size, color=color)


# --- motifs, drawn in the icon's upper middle -------------------------------------------------------------------
def paper(c, color=PAPER, lines=4, x=70, y=56, w=116, h=130, rot=0):
    c.rect(x, y, w, h, color, rot=(rot, x + w / 2, y + h / 2))
    for k in range(lines):
        c.line(x + 14, y + 24 + k * 20, x + w - 14, y + 24 + k * 20, "#5C6F82", 4, 0.8)


def envelope(c, color="#E8DCC0", x=50, y=70, w=156, h=104):
    c.rect(x, y, w, h, color)
    c.polyline([(x, y), (x + w / 2, y + h * 0.6), (x + w, y)], INK, 3)


def book(c, color, title, x=66, y=48, w=124, h=150):
    c.rect(x, y, w, h, color, rx=6)
    c.rect(x, y, 16, h, shade(color, -0.3))
    c.text(x + w / 2 + 8, y + h / 2 + 8, title, size=26, color=PAPER)


def photo(c, sky, ground_color, figure=None, x=54, y=44, w=148, h=150, rot=-5):
    c.group(f"rotate({rot} 128 120)")
    c.rect(x, y, w, h, "#FAFAF4")
    c.rect(x + 10, y + 10, w - 20, h - 44, sky)
    c.rect(x + 10, y + 10 + (h - 44) * 0.6, w - 20, (h - 44) * 0.4, ground_color, line=False)
    if figure:
        figure(c, x + w / 2, y + 10 + (h - 44) * 0.6)
    c.end()


def bottle(c, color, x=96, y=70):
    c.rect(x, y + 30, 64, 110, color, rx=14)
    c.rect(x + 20, y, 24, 36, "#8A6A48", rx=4)
    c.rect(x + 8, y + 80, 48, 30, PAPER, width=2)


def phone_shape(c, screen_color, x=86, y=42):
    c.rect(x, y, 84, 150, "#1A1A1A", rx=14)
    c.rect(x + 8, y + 16, 68, 110, screen_color, rx=4)


def tin(c, color, x=80, y=70):
    c.rect(x, y, 96, 120, color, rx=10)
    c.ellipse(x + 48, y, 48, 12, shade(color, 0.2))


# --- the icon table ---------------------------------------------------------------------------------------------
def coat_fig(c, x, y):
    c.poly([(x - 10, y), (x + 10, y), (x + 16, y - 50), (x - 16, y - 50)], "#1A1A1A")
    c.circle(x, y - 58, 9, "#1A1A1A")


def cabin_fig(c, x, y):
    c.rect(x - 34, y - 40, 68, 40, "#5A3A22")
    c.rect(x - 10, y - 30, 20, 16, AMBER, line=False)


def cam_fig(c, x, y):
    c.rect(x - 18, y - 60, 14, 60, PEAT)
    c.rect(x - 30, y - 44, 38, 26, MOSS)
    c.circle(x - 11, y - 31, 7, "#1A1A1A")


ICONS = {
    # Office
    "clue.office.plaque": ("slip", lambda c: (c.rect(52, 80, 152, 90, BRASS, rx=6), c.text(128, 120, "HARWEN", size=24, color="#3A2A14"), c.text(128, 156, "1911", size=34, color="#3A2A14")), "1911"),
    "clue.office.voicemail_fenn": ("tag", lambda c: (c.rect(60, 70, 136, 90, "#2A2A2A", rx=14), c.rect(72, 82, 60, 30, "#9FB7A0"), c.circle(170, 96, 10, "#FF3B30"), c.text(160, 146, "Dr F", size=24, color=PAPER)), "VOICEMAIL"),
    "clue.office.anon_tip": ("tag", lambda c: (c.rect(60, 70, 136, 90, "#2A2A2A", rx=14), c.text(128, 130, "?", size=60, color="#FF3B30")), "ANON 23:58"),
    "clue.office.lind_file": ("tag", lambda c: (c.rect(56, 64, 144, 110, "#D9C48E", rot=(-6, 128, 119)), c.text(128, 126, "LIND, A.", size=26, rot=-6), c.rect(70, 140, 60, 16, "#C8362B", rot=(-6, 100, 148))), "CLOSED"),
    "clue.office.incident_book": ("slip", lambda c: book(c, "#2F3E6A", "06/11"), "INCIDENTS"),
    "clue.office.filming_permit": ("slip", lambda c: (paper(c, "#FFFFFF", 3), c.text(128, 176, "V. Lane", size=24, family="DejaVu Serif", italic=True)), "PERMIT"),
    "item.office.cabin_key": ("item", lambda c: (c.circle(86, 110, 36, None, line=BRASS, width=16), c.rect(116, 102, 100, 16, BRASS), c.rect(180, 118, 14, 28, BRASS), c.rect(200, 118, 14, 20, BRASS), c.rect(60, 150, 110, 40, PAPER, rot=(-10, 115, 170)), c.text(115, 180, "LIND", size=26, rot=-10)), None),
    "item.office.evidence_bag": ("item", lambda c: (c.rect(60, 50, 136, 160, "#E8F0F0", rx=8, opacity=0.9), c.rect(60, 50, 136, 22, "#C8362B"), c.text(128, 140, "EVIDENCE", size=22, color="#C8362B")), None),
    "clue.office.glasses_case": ("slip", lambda c: (c.ellipse(128, 110, 84, 40, "#3A2A4A"), c.rect(96, 140, 110, 50, PAPER, rot=(6, 150, 165)), c.text(150, 172, "26?", size=26, rot=6)), "GLASSES"),
    # Woods
    "clue.woods.rights_letter": ("tag", lambda c: (paper(c, "#FFFFFF", 4, rot=4), c.text(128, 186, "— A.L.", size=24, family="DejaVu Serif", italic=True)), "RIGHTS"),
    "clue.woods.envelope": ("slip", lambda c: (envelope(c), c.text(128, 140, "416", size=36)), "WOOD LANE"),
    "clue.woods.novel": ("slip", lambda c: (book(c, "#2A3C5A", "WITCH"), c.circle(128, 80, 14, "#101418")), "THE NOVEL"),
    "clue.woods.anna_email": ("tag", lambda c: (c.rect(54, 60, 148, 110, "#3F6E8E", rx=6), c.rect(66, 74, 124, 80, "#FFFFFF"), c.polyline([(66, 74), (128, 118), (190, 74)])), "TO CELIE"),
    "clue.woods.anna_will": ("tag", lambda c: (paper(c, "#F4EEDC", 3), c.text(128, 110, "WILL", size=30), c.circle(160, 170, 16, CASTOR)), "THE WILL"),
    "clue.woods.anna_diary_entry": ("tag", lambda c: (book(c, "#6E2A30", "3 NOV", x=70, y=56, w=116, h=136)), "DIARY"),
    "item.woods.tea_tin": ("item", lambda c: (tin(c, "#6E8A6A", 72, 70), c.rect(72, 110, 112, 40, "#D8D0B8"), c.text(128, 140, "TEA", size=28)), None),
    "clue.woods.tea_label": ("tag", lambda c: (c.rect(48, 84, 160, 70, "#F4F0E4"), c.text(128, 114, "CRANE'S", size=24), c.text(128, 142, "NIGHT CALM", size=22)), "PRINTED"),
    "item.woods.tea_sample": ("item", lambda c: (c.rect(64, 54, 128, 150, "#E8F0F0", rx=8, opacity=0.9), c.rect(64, 54, 128, 22, "#C8362B"), c.ellipse(128, 150, 44, 30, "#5A4020"), c.text(128, 112, "SEALED", size=24, color="#C8362B")), None),
    "clue.woods.teacup": ("tag", lambda c: (c.path("M70 90 L 170 90 L 156 170 L 84 170 Z", "#E8E4DA"), c.path("M170 106 q 34 10 0 40", None, width=8), c.ellipse(120, 92, 50, 10, "#5A4020"), c.circle(110, 92, 4, "#F4F0E0", line=False)), "LAST CUP"),
    "clue.woods.calendar": ("tag", lambda c: (c.rect(60, 50, 136, 140, PAPER), c.rect(60, 50, 136, 34, CASTOR), c.text(128, 76, "NOV", size=24, color=PAPER), c.text(128, 150, "3", size=48), c.circle(128, 136, 30, None, line=CASTOR, width=5)), "STAG 7PM"),
    "clue.woods.barcode_label": ("tag", lambda c: (c.rect(50, 70, 156, 100, "#FFFFFF"), *[c.rect(64 + k * 12, 84, 6 if k % 3 else 3, 60, INK, line=False) for k in range(11)]), "BARCODE"),
    "clue.woods.castor_seed": ("tag", lambda c: (c.ellipse(128, 110, 44, 30, "#7A5A4A"), c.ellipse(118, 104, 16, 9, "#C8B0A0", line=False), c.ellipse(146, 118, 10, 6, "#C8B0A0", line=False), c.rect(60, 150, 100, 36, PAPER, rot=(-6, 110, 168))), "SEED"),
    "clue.woods.ken_letters": ("tag", lambda c: (envelope(c, "#D8E0E8", 46, 60), envelope(c, "#E8DCC0", 62, 84), c.text(128, 160, "K.", size=30)), "FROM KEN"),
    "clue.woods.theo_letters": ("tag", lambda c: (envelope(c, "#E8D8E8", 46, 60), envelope(c, "#F0E8D8", 62, 84), c.text(128, 160, "T.", size=30)), "SIGNED T."),
    "clue.woods.sisters_photo": ("tag", lambda c: photo(c, "#C8D8E8", "#8AA070", lambda c2, x, y: (c2.circle(x - 20, y - 20, 12, "#8A6A48"), c2.circle(x + 20, y - 16, 10, "#6A3A20"))), "1994"),
    # WoodsSecond
    "clue.woodssecond.footprints": ("tag", lambda c: [c.ellipse(88 + k * 26, 170 - k * 34, 14, 24, "#2E2418", rot=-20) for k in range(4)], "SIZE 45"),
    "clue.woodssecond.glove": ("tag", lambda c: (c.path("M80 170 L 80 100 L 96 70 L 108 100 L 112 60 L 126 100 L 132 62 L 146 104 L 156 80 L 168 112 L 170 170 Z", "#5A3A22"), c.rect(80, 160, 90, 24, "#7B4FA0")), "GLOVE"),
    "clue.woodssecond.night_footage": ("tag", lambda c: (c.rect(50, 54, 156, 120, "#1A2A1A"), coat_fig(c, 128, 160), c.text(128, 82, "20:41", size=24, color="#7AE07A")), "TRAIL CAM"),
    # Hester
    "clue.witchoutside.castor_plants": ("tag", lambda c: (c.line(128, 200, 128, 70, "#5A2028", 8, 1), c.poly([(128, 90), (60, 60), (76, 120)], CASTOR), c.poly([(128, 120), (200, 84), (186, 150)], shade(CASTOR, 0.2)), c.poly([(128, 150), (64, 136), (90, 186)], CASTOR)), "CASTOR"),
    "clue.witchoutside.sign": ("tag", lambda c: (c.rect(48, 70, 160, 80, "#D8C8A0", rot=(-5, 128, 110)), c.text(128, 106, "HERBS", size=26, color=MOSS, rot=-5), c.text(134, 140, "WITCH", size=34, color="#C8362B", rot=-12)), "THE SIGN"),
    "clue.witchinside.annotated_novel": ("tag", lambda c: (book(c, "#2A3C5A", "LIES", x=70, y=60, w=116, h=130), *[c.rect(150 + (k % 2) * 12, 64 + k * 24, 30, 12, ("#F0E060", "#F0A0A0")[k % 2], width=1.5) for k in range(5)]), "HER COPY"),
    "clue.witchinside.recipe_card": ("slip", lambda c: (c.text(128, 84, "2 · 5 · 8", size=30), c.text(128, 122, "pink+yellow", size=22, color="#8E2430"), c.text(128, 152, "= blue", size=24, color="#2A4AC0")), "RECIPE"),
    "clue.witchinside.seed_ledger": ("tag", lambda c: (book(c, "#6A4A22", "20 OCT", x=60, y=56, w=136, h=136), c.text(136, 180, "V. Lane", size=22, color=PAPER, family="DejaVu Serif", italic=True)), "LEDGER"),
    "clue.witchinside.hester_statement": ("tag", lambda c: (paper(c, CREAM, 4, rot=-3), c.text(128, 186, "H. Crane", size=22, family="DejaVu Serif", italic=True)), "STATEMENT"),
    "clue.witchinside.bottle.purple": ("item", lambda c: bottle(c, "#6A2A9A"), None),
    "clue.witchinside.bottle.pink": ("item", lambda c: bottle(c, "#E070A0"), None),
    "clue.witchinside.bottle.yellow": ("item", lambda c: bottle(c, "#E8C830"), None),
    "item.reagents.2": ("item", lambda c: (c.rect(40, 150, 176, 50, "#6A4A30"), bottle(c, "#E070A0", 50, 40), bottle(c, "#E8C830", 140, 40)), None),
    "item.reagents.3": ("item", lambda c: (c.rect(20, 150, 216, 50, "#6A4A30"), bottle(c, "#6A2A9A", 20, 40), bottle(c, "#E070A0", 96, 40), bottle(c, "#E8C830", 172, 40)), None),
    "clue.witch.experiment.ricinine": ("tag", lambda c: (c.ellipse(128, 120, 84, 30, "#D8ECEC"), c.ellipse(128, 116, 64, 18, "#1E3AB0", line=False)), "BLUE = CASTOR"),
    # Youngs
    "clue.youngs.bookings": ("tag", lambda c: (c.rect(50, 56, 156, 120, "#2E4A3A"), *[c.line(64, 76 + k * 18, 190, 76 + k * 18, "#7AE07A", 4) for k in range(5)], c.rect(60, 128, 136, 18, "#E0C040", line=False, opacity=0.7)), "ROOM 2"),
    "clue.youngs.bar_tab": ("tag", lambda c: (c.rect(74, 46, 108, 150, "#FFFFFF"), c.text(128, 90, "T 4", size=26), c.text(128, 130, "21:15", size=28), c.line(90, 150, 166, 150, INK, 3)), "BAR TAB"),
    "clue.youngs.pw_note": ("slip", lambda c: (c.rect(58, 56, 140, 130, "#F0E060", rot=(5, 128, 121)), c.text(128, 120, "pw =", size=34, rot=5)), "STICKY"),
    "clue.youngs.darts": ("slip", lambda c: (c.rect(46, 56, 164, 130, "#2A3A2A"), c.text(128, 110, "KEN", size=28, color=PAPER), c.text(128, 156, "180!!", size=38, color=PAPER)), "DARTS"),
    "clue.youngs.cards": ("slip", lambda c: [(c.rect(40 + k * 46, 70, 56, 84, "#FFFFFF", rx=6), c.text(68 + k * 46, 110, r, size=26, color=col), c.text(68 + k * 46, 142, s, size=24, color=col)) for k, (r, s, col) in enumerate((("7", "♠", INK), ("2", "♥", "#C8362B"), ("9", "♦", "#C8362B"), ("4", "♣", INK)))], "THE HAND"),
    "clue.youngs.ious": ("tag", lambda c: (paper(c, "#FFFFFF", 2, rot=-6), c.text(128, 152, "£9,000", size=30, color="#C8362B", rot=-6)), "IOUs"),
    "clue.youngs.card_ledger": ("tag", lambda c: (book(c, "#1F5A34", "K.Y.", x=66, y=52, w=124, h=140), c.text(136, 170, "V.L.", size=24, color=PAPER)), "CARD ROOM"),
    "clue.youngs.ken_id": ("slip", lambda c: (c.rect(48, 72, 160, 100, "#E8D8A0", rx=10), c.rect(60, 86, 46, 60, "#8A6A48"), c.text(160, 110, "K.Y.", size=24), c.text(160, 146, "07.07", size=24)), "LICENCE"),
    "clue.youngs.victor_sms": ("tag", lambda c: (phone_shape(c, "#E8ECF0"), c.rect(94, 70, 60, 34, "#7AC0E0", rx=8), c.rect(108, 112, 56, 24, "#E0E0E0", rx=8), c.text(128, 184, "18:02", size=20, color=PAPER)), "SMS V.L."),
    "item.youngs.sim": ("item", lambda c: (c.poly([(70, 60), (170, 60), (200, 90), (200, 200), (70, 200)], "#E8E4DA"), c.rect(100, 100, 72, 60, BRASS, rx=6), c.line(136, 100, 136, 160, "#7A5A20", 3), c.line(100, 130, 172, 130, "#7A5A20", 3)), None),
    # Horror
    "clue.horror.clapperboard": ("slip", lambda c: (c.rect(50, 90, 156, 100, "#1A1A1A"), c.rect(50, 64, 156, 26, "#E8E8E8", rot=(-10, 50, 90)), c.text(128, 130, "SC 41", size=26, color=PAPER), c.text(128, 170, "TK 7", size=26, color=PAPER)), "CLAPPER"),
    "clue.horror.tape_label": ("slip", lambda c: (c.rect(40, 90, 176, 80, "#1A1A1A", rx=6), c.rect(60, 100, 136, 30, PAPER), c.text(128, 124, "0410", size=26), c.circle(90, 150, 10, "#555"), c.circle(166, 150, 10, "#555")), "TAPE 3/11"),
    "clue.horror.prop_jar": ("tag", lambda c: (c.rect(76, 60, 104, 130, "#D8ECE4", rx=12, opacity=0.9), *[c.ellipse(96 + (k % 3) * 30, 150 + (k // 3) * 20, 12, 8, "#6A4A3A", width=1.5) for k in range(6)], c.rect(70, 90, 116, 34, PAPER), c.text(128, 116, "BEANS", size=24, color="#C8362B")), "PROPS JAR"),
    "clue.horror.rehearsal_tape": ("tag", lambda c: (c.rect(40, 80, 176, 90, "#1A1A1A", rx=6), c.circle(90, 125, 22, "#555"), c.circle(166, 125, 22, "#555"), c.rect(60, 88, 136, 20, "#E0C040")), "REHEARSAL"),
    "clue.horror.prop_list": ("slip", lambda c: (c.text(128, 90, "CUPBOARD C", size=22), c.text(128, 140, "3-6-9", size=38)), "PROPS LIST"),
    "clue.horror.coat": ("tag", lambda c: (c.poly([(100, 50), (156, 50), (196, 200), (60, 200)], "#1A1A1A"), c.poly([(110, 50), (128, 100), (146, 50)], "#3A3A3A"), c.ellipse(96, 160, 16, 10, "#7A5A4A")), "COAT XL"),
    "clue.horror.crow_mosaic": ("slip", lambda c: (*[c.rect(56 + (k % 3) * 48, 50 + (k // 3) * 42, 46, 40, "#8AA0B0", width=1.5) for k in range(9)], c.poly([(76, 160), (128, 70), (190, 130)], "#101418"), c.text(128, 196, "VURL", size=26)), None),
    # Studio
    "clue.studio.label_printer": ("tag", lambda c: (c.rect(54, 90, 148, 80, "#E8E8E8", rx=10), c.rect(80, 60, 96, 40, PAPER), c.text(128, 86, "CRANE'S", size=20), c.text(128, 150, "V.LANE", size=24)), "PRINTER"),
    "clue.studio.poster": ("slip", lambda c: (c.rect(66, 46, 124, 150, "#1A1A2A"), c.poly([(80, 170), (128, 70), (176, 170)], VIOLET), c.text(128, 190, "W·O·H", size=24, color=PAPER)), "POSTER"),
    "clue.studio.bank_demand": ("tag", lambda c: (paper(c, "#FFFFFF", 2), c.text(128, 150, "£380,000", size=26, color="#C8362B"), c.rect(66, 58, 124, 20, "#2A4A6A", line=False)), "FINAL DEMAND"),
    "clue.studio.theo_dismissal": ("tag", lambda c: (paper(c, "#FFFFFF", 3, rot=5), c.text(128, 170, "DISMISSED", size=22, color="#C8362B", rot=5)), "THEO OUT"),
    "clue.studio.photo_anna_cabin": ("tag", lambda c: photo(c, "#101A2A", "#1A2A1A", cabin_fig), "HER WINDOW"),
    "clue.studio.photo_long_coat": ("tag", lambda c: photo(c, "#1A2430", "#2A3424", coat_fig, rot=6), "20:38"),
    "clue.studio.photo_trailcam": ("tag", lambda c: photo(c, "#5A6A6A", "#3A4A30", cam_fig, rot=-3), "CROWCAM7"),
    "clue.studio.residue": ("tag", lambda c: (c.path("M66 100 L 190 100 L 166 180 L 90 180 Z", "#9A9A90"), c.ellipse(128, 100, 62, 14, "#D8D4C0"), c.rect(150, 40, 20, 90, "#8A8A80", rot=(25, 160, 85))), "MORTAR"),
    "clue.studio.lighting_cue": ("slip", lambda c: (c.rect(50, 70, 156, 80, "#2A2A2A", rx=6), *[c.circle(76 + k * 35, 100, 12, "#FFE080" if k != 1 else "#4A4A3A") for k in range(4)], c.text(128, 176, "20:10", size=26)), "CUE"),
    # Case-two records of the shared ids
    "clue.accuse.opened": ("slip", lambda c: (c.rect(46, 50, 164, 140, "#A4784E"), *[c.rect(58 + (k % 3) * 50, 60 + (k // 3) * 60, 40, 50, PAPER, width=2) for k in range(6)], c.polyline([(78, 85), (128, 145), (178, 85)], "#C8362B", 4, 1)), "THE BOARD"),
    # Both cases hold a record of this id and share its icon, so it names no doctor: a certificate with a seal.
    "clue.common.coroner.opened": ("slip", lambda c: (paper(c, "#FFFFFF", 3), c.rect(112, 62, 32, 12, CASTOR, line=False), c.rect(122, 52, 12, 32, CASTOR, line=False), c.circle(150, 170, 18, CASTOR)), "CERTIFICATE"),
}

STILL_TINT = {"hester": "#3E5A3A", "ken": "#6E2A30", "victor": "#2A2438", "celia": "#7B4FA0", "theo": "#1E3440"}


def clue_icon(key):
    kind, motif, text = ICONS[key]
    c = icon()
    if kind == "tag":
        tag(c)
    elif kind == "slip":
        slip(c)
    motif(c)
    if text:
        caption(c, text, fill="#FFFFFF" if kind == "item" else None)
    return c


def still_icon(who, quarter):
    """A film-strip frame holding one quarter of the suspect's portrait (0 top-left ... 3 bottom-right)."""
    c = icon()
    c.rect(14, 14, 228, 228, "#1A1614")
    for k in range(8):
        c.rect(22 + k * 28, 20, 14, 12, "#E8E0CC", line=False)
        c.rect(22 + k * 28, 224, 14, 12, "#E8E0CC", line=False)
    clip = c.uid("clip")
    c.defs.append(f'<clipPath id="{clip}"><rect x="38" y="40" width="180" height="180"/></clipPath>')
    qx, qy = (quarter % 2) * 256, (quarter // 2) * 256
    k = 180 / 256
    c.raw(f'<g clip-path="url(#{clip})">')
    harwen_faces.draw_face(c, who, ox=38 - qx * k, oy=40 - qy * k, s=k)
    c.raw("</g>")
    c.rect(38, 40, 180, 180, None, width=3)
    c.text(214, 212, str(quarter + 1), size=24, color="#E0A246")
    return c


REWARD_MOTIFS = {
    "reward.h.first_evidence": lambda c: (c.rect(92, 100, 72, 50, "#2A2A2A", rx=10), c.circle(148, 112, 7, "#FF3B30")),
    "reward.h.evidence_15": lambda c: c.text(128, 150, "15", size=48, color=CREAM),
    "reward.h.all_evidence": lambda c: [c.ellipse(104 + k * 24, 130 - (k % 2) * 16, 16, 26, "#5E8A4A", rot=30 * k) for k in range(3)],
    "reward.h.ricinine": lambda c: (c.ellipse(128, 132, 44, 16, "#D8ECEC"), c.ellipse(128, 130, 32, 10, "#1E3AB0", line=False)),
    "reward.h.case_closed": lambda c: (c.rect(96, 104, 64, 44, MANILA), c.line(96, 126, 160, 126, "#C8362B", 5)),
    "reward.h.woods": lambda c: (c.poly([(104, 150), (128, 96), (152, 150)], "#1F3A2E"), c.rect(124, 150, 8, 12, PEAT)),
    "reward.h.all_places": lambda c: (c.rect(94, 102, 68, 52, "#C9D2AE"), c.circle(110, 118, 5, CASTOR), c.circle(140, 138, 5, CASTOR), c.circle(150, 112, 5, CASTOR)),
    "reward.h.first_still": lambda c: (c.rect(98, 100, 60, 56, "#1A1614"), c.rect(108, 110, 40, 36, "#E0A246")),
    "reward.h.all_stills": lambda c: [c.rect(88 + k * 17, 106, 14, 44, ("#3E5A3A", "#6E2A30", "#2A2438", "#7B4FA0", "#1E3440")[k]) for k in range(5)],
    "reward.h.first_motive": lambda c: c.text(128, 148, "?", size=52, color=CREAM),
    "reward.h.three_motives": lambda c: c.text(128, 148, "???", size=36, color=CREAM),
    "reward.h.all_motives": lambda c: c.text(128, 150, "!", size=56, color=CREAM),
    "reward.h.play_30": lambda c: (c.circle(128, 128, 30, CREAM), c.line(128, 128, 128, 104, INK, 4), c.line(128, 128, 146, 128, INK, 4)),
}


def reward_icon(rid):
    c = Canvas(256, 256)
    c.ellipse(128, 236, 90, 10, "#000", line=False, opacity=0.25)
    c.poly(star_points(128, 128, 116, 18, inner=0.9), CASTOR)
    c.circle(128, 128, 90, shade(CASTOR, 0.12), width=3)
    c.circle(128, 128, 74, None, line=shade(CASTOR, -0.35), width=4)
    c.path("M104 72 q 24 -16 48 0 q -10 -2 -14 6 l -10 -2 l -8 6 Z", "#101418", width=2)
    REWARD_MOTIFS[rid](c)
    return c


def write_all(art):
    for key in ICONS:
        write(os.path.join(art, "Data", "Clues", key + ".svg"), clue_icon(key))
    for who in harwen_faces.FACES:
        for q in range(4):
            write(os.path.join(art, "Data", "Clues", f"clue.still.{who}.{q + 1}.svg"), still_icon(who, q))
        write(os.path.join(art, "Suspects", f"suspect.{who}.svg"), harwen_faces.portrait(who))
    for rid in REWARD_MOTIFS:
        write(os.path.join(art, "Rewards", f"harwen.{rid}.svg"), reward_icon(rid))
