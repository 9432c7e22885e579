"""The 26 screens of Varden and their state pictures. Each thing is drawn in its box, and every record that sits on
it gets a tap shape on that same box (padded to at least a grid cell, kept out of the HUD and the inventory bar)."""
import objects as o
import objects2 as p
from rooms import room
from svg import CHALK, OAK, SLATE, SEPIA, INK, SCARLET, text, rect

W, S = "#6E7F8F", "#5C6F82"


class Thing:
    def __init__(self, draw, x, y, w, h, taps=(), **kw):
        self.draw, self.box, self.taps, self.kw = draw, (x, y, w, h), list(taps), kw


def T(draw, x, y, w, h, *taps, **kw):
    return Thing(draw, x, y, w, h, taps, **kw)


def art_room(win=(760, 120, 400, 300)):
    return room("#8796A3", "#6A5540", 640, win)


def screens(state=None):
    """Each screen id (or state path) with its room and its things."""
    out = {}
    out["Art.0004"] = (art_room((860, 190, 200, 150)), [
        T(o.easel, 1150, 330, 220, 330), T(o.easel, 1380, 350, 180, 300),
        T(o.stepladder, 420, 330, 160, 300), T(o.chalk_outline, 560, 560, 260, 140),
        T(o.desk, 820, 400, 280, 180, "t:Art.0005", "a:ArtFirstMove"),
        T(o.doorframe, 200, 100, 1520, 900, shadow=False),
        T(o.bucket, 1340, 700, 150, 150), T(o.scrap, 1480, 780, 110, 100, "c:clue.art.scrap_1", turn=20),
    ])
    out["Art.0005"] = (art_room(), [
        T(o.desk, 760, 460, 400, 200, "t:Art.0006", "a:ArtTableMove"),
        T(o.stepladder, 140, 300, 220, 380, "t:Art.0002"), T(o.chalk_outline, 260, 640, 300, 150),
        T(o.easel, 1320, 330, 220, 360, "t:Art.0003"), T(o.easel, 1500, 360, 160, 300),
        T(o.door, 1700, 230, 180, 470, "t:Art.0007", label="STORE"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#B8AFA0") + rect(x + 60, y, w - 120, h, "#C9C0B0", line=False), 560, 120, 160, 780),
        T(lambda x, y, w, h: rect(x, y, w, h, "#F6F3EA") + rect(x + 12, y + 12, w - 24, h * 0.6, "#9AA7B2") + text(x + w / 2, y + h - 18, "21:02", 24), 575, 300, 130, 150, "r:riddle.compareimage"),
        T(o.scrap, 1200, 720, 110, 100, "c:clue.art.scrap_2", turn=-30),
    ])
    drawer_open = state == "Art.0006_drawer"
    out["Art.0006"] = (room("#8796A3", "#5A4634", 560, (700, 60, 520, 330)), [
        T(lambda x, y, w, h: rect(x, y, w, h, "#8A6542") + rect(x + 40, y + h, w - 80, 460, "#6A4A2F"), 140, 560, 1640, 60),
        T(o.sketchbook, 430, 430, 340, 130, "c:clue.art.sketchbook"),
        T(o.staff_pass, 480, 580, 170, 80, "c:clue.art.pass"),
        T(o.casket, 1000, 430, 300, 160, "r:riddle.art.casketrollpassword"),
        T(o.brush_pot, 1400, 400, 90, 180),
        T(o.drawer_keypad, 720, 700, 480, 180, "r:riddle.artteacher.elecpassword", "r:riddle.phone", open_drawer=drawer_open),
    ])
    out["Art.0006_drawer"] = out["Art.0006"]
    out["Art.0002"] = (art_room((1400, 110, 300, 240)), [
        T(o.ceiling_lamp, 780, 20, 160, 110, shadow=False),
        T(o.stepladder, 700, 150, 320, 560, "x:reaction.art.2"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#C9C0B0") + text(x + w / 2, y + 40, "FOUNDER", 20), 260, 420, 180, 260),
        T(o.chalk_outline, 470, 690, 480, 190, "c:clue.art.footprints"),
        T(o.bust, 240, 700, 200, 160, "c:clue.art.bust"),
        T(o.radiator, 1260, 520, 380, 200), T(o.hairclip, 1320, 740, 90, 100, "c:clue.art.hairclip"),
        T(o.scrap, 1560, 560, 110, 100, "c:clue.art.scrap_3", turn=45),
    ])
    out["Art.0003"] = (art_room((1600, 120, 260, 380)), [
        T(o.polyptych, 200, 180, 520, 420, "r:riddle.forestpuzzle"),
        T(o.easel, 800, 260, 300, 480, "c:clue.art.alex_print", art=o.botanical),
        T(o.pinboard, 1180, 180, 360, 300, "x:reaction.art.4"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#C0C8CE", 8) + rect(x + 20, y + 20, w - 40, h - 40, "#7E8C99", 6), 1220, 620, 300, 160),
        T(o.scrap, 1310, 640, 110, 100, "c:clue.art.scrap_4", turn=-10),
    ])
    out["Art.0007"] = (room("#7F8A80", "#5E5A52", 660, (880, 110, 180, 140)), [
        T(o.storeroom_racks, 120, 160, 520, 560), T(o.kiln, 700, 440, 300, 300), T(o.clay_bins, 1060, 740, 330, 150),
        T(o.scrap, 790, 560, 110, 100, "c:clue.art.scrap_5", turn=15),
        T(o.card_box, 1060, 540, 260, 180, "r:riddle.memory"),
        T(o.door, 1420, 170, 340, 620, "x:reaction.art.6", colour="#6E5A3C", glass=True),
        T(o.green_wool, 1470, 560, 110, 80, "c:clue.art.green_thread"),
    ])
    out["Art.0001"] = (room("#7C8A96", "#4E4A46", 700, panels=True), [
        T(o.door, 60, 180, 260, 560, "t:Art.0004", label="ART"),
        T(o.locker, 380, 250, 170, 460, "r:riddle.alex_locker.password", "t:Art.0009", label="A.MORROW", keypad=True, doodle="my nos."),
        T(o.locker, 580, 250, 170, 460, "r:riddle.mabel_locker.password", "t:Art.0008", "x:reaction.art.8", keypad=True),
        T(o.exhibit_board, 820, 160, 480, 360, "c:clue.art.print_holed"),
        T(o.catalogue_stand, 920, 560, 200, 260, "c:clue.art.catalogue"),
        T(o.door, 1460, 180, 280, 560, "t:Teachers.0011", "x:reaction.art.7", label="STAFF", reader=True, colour="#5A4A3A"),
    ])
    out["Art.0008"] = (room("#59636C", "#3E444A", 760), [
        T(lambda x, y, w, h: rect(x, y, w, h, "#7E8C99") + rect(x + 30, y + 30, w - 60, h - 60, "#2C333A", line=False), 360, 100, 1200, 820),
        T(o.tote_bag, 760, 330, 400, 420, "r:riddle.mabel.bag", "r:riddle.bag"),
        T(o.scarf, 460, 200, 220, 300), T(o.flyer, 1240, 600, 200, 140, label="F&F"),
    ])
    out["Art.0009"] = (room("#59636C", "#3E444A", 760), [
        T(lambda x, y, w, h: rect(x, y, w, h, "#7E8C99") + rect(x + 30, y + 30, w - 60, h - 60, "#2C333A", line=False), 360, 100, 1200, 820),
        T(p.book, 470, 200, 160, 240), T(p.book, 650, 210, 150, 230, colour="#6A3A3A"),
        T(lambda x, y, w, h: p.owl(x + w / 2, y + h / 2, 40), 900, 180, 120, 120), T(lambda x, y, w, h: p.owl(x + w / 2, y + h / 2, 34, "#3E8E4A"), 1060, 220, 100, 100),
        T(p.note, 820, 560, 240, 150, "c:clue.art.alex_slip", label="M's locker..."),
        T(o.scrap, 1200, 560, 120, 110, "c:clue.art.scrap_6", turn=-25),
    ])
    return out
