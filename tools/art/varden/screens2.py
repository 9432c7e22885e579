"""The staff wing, the two staff lockers, the Director's office, Jess's attic and Alex's room (see screens.py)."""
import objects as o
import objects2 as p
import objects as o
from rooms import room
from screens import T
from svg import CHALK, OAK, SLATE, SEPIA, INK, SCARLET, text, rect, shade, line


def locker_close(colour, label, open_=False, inside=None):
    base = room("#6B625A", "#4A4038", 900, floorboards=False)
    door = rect(420, 90, 1080, 860, colour, 8)
    if open_:
        door = rect(420, 90, 1080, 860, "#2C333A", 8) + rect(1500, 90, 260, 860, shade(colour, 0.8), 8)
    return base + door + text(960, 80, label, 30, CHALK)


def screens(state=None):
    out = {}
    out["Teachers.0011"] = (room("#7A6A58", "#4E3A2A", 700, panels=True), [
        T(o.door, 700, 170, 280, 540, "t:Teachers.0001", "t:Teachers.0001#2", label="STAFF ROOM", colour="#5A3E26"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#2A333D", 6) + rect(x + 12, y + 12, w - 24, 28, SCARLET, 4, line=False), 1000, 390, 60, 90, "x:reaction.teachers.1"),
        T(p.lodge_window, 1090, 250, 260, 220, "t:Teachers.0012"),
        T(p.trophy_cabinet, 1390, 220, 360, 430, "r:riddle.quadpassword"),
        T(p.plaque, 260, 200, 200, 110, "c:clue.teachers.founding", title="FOUNDED", sub="1874"),
        T(p.plaque, 480, 200, 200, 110, "c:clue.teachers.memorial", title="R. ASHBY", sub="1972-1987"),
        T(p.stairs, 270, 390, 360, 330, "t:Director.0001", "x:reaction.teachers.4"),
        T(p.passage, 90, 340, 150, 420, "t:JessRoom.0001", label="WEST"),
        T(p.passage, 1770, 340, 140, 420, "t:Alex.0001", label="EAST"),
        T(p.bench, 1100, 620, 260, 160),
        T(o.scrap, 1180, 790, 100, 90, "c:clue.teachers.scrap_1", turn=30),
    ])
    cabinet_open = state == "Teachers.0012_open"
    out["Teachers.0012"] = (room("#8A7A62", "#5A4634", 680, (1500, 120, 260, 220)), [
        T(lambda x, y, w, h: rect(x, y, w, h, OAK) + rect(x, y + h, w, 300, shade(OAK, 0.7)), 100, 560, 1300, 60),
        T(p.newspaper_sudoku, 500, 330, 300, 250, "r:riddle.sudoku"),
        T(p.key_cabinet, 140, 150, 280, 360, open_=cabinet_open),
        T(p.book, 880, 420, 260, 140, "c:clue.teachers.register", label="REGISTER"),
        T(p.small_drawer, 560, 660, 300, 140, "c:item.teachers.battery"),
        T(p.kettle, 1220, 440, 150, 130),
        T(p.waste_bin, 1500, 660, 160, 200, "c:clue.teachers.scrap_2"),
    ])
    out["Teachers.0012_open"] = out["Teachers.0012"]
    out["Teachers.0001"] = (room("#6F7E6A", "#5A4634", 660, (820, 100, 280, 200), panels=True), [
        T(p.long_table, 560, 640, 800, 180),
        T(p.whiteboard, 120, 140, 420, 280, "r:riddle.einstein"),
        T(p.pigeonholes, 600, 330, 300, 260, "r:riddle.rollpassword.teachers"),
        T(p.phone_list, 920, 340, 120, 200, "c:clue.teachers.extensions"),
        T(p.copier, 160, 470, 300, 330, "r:elec.password"),
        T(p.noticeboard, 1120, 130, 380, 260, "r:riddle.crossword"),
        T(p.periodic_poster, 1540, 130, 300, 240),
        T(p.constants_box, 1560, 390, 260, 70, "c:clue.teachers.constants"),
        T(p.charity_box, 1460, 560, 140, 170, "c:clue.teachers.charity_box"),
        T(o.scrap, 1200, 700, 100, 90, "c:clue.teachers.scrap_3", turn=-15),
        T(lambda x, y, w, h: rect(x, y, w, h, "#3D4A57") + text(x + w / 2, y + h / 2, "KITCHEN", 22, CHALK, rotate=-90), 20, 300, 80, 420, "t:Teachers.0002"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#3D4A57") + text(x + w / 2, y + h / 2, "BACK WALL", 22, CHALK, rotate=90), 1820, 300, 80, 420, "t:Teachers.0003"),
    ])
    out["Teachers.0002"] = (room("#B8B090", "#6A6A62", 620, (1150, 110, 420, 300), sky="#2A3A4A"), [
        T(lambda x, y, w, h: rect(x, y, w, h, "#8A9096") + rect(x + 20, y + h, w - 40, 260, "#6E747A"), 100, 560, 1720, 60),
        T(o.window, 1150, 110, 420, 300, "x:reaction.teachers.7", sky="#2A3A4A"),
        T(p.science_wing, 1150, 140, 420, 240, shadow=False),
        T(p.sink_mugs, 300, 340, 420, 240),
        T(p.mug, 760, 420, 130, 150, "c:clue.teachers.price_mug"),
        T(p.biscuit_tin, 960, 440, 170, 130, "x:reaction.teachers.6"),
        T(o.scrap, 1610, 440, 110, 90, "c:clue.teachers.scrap_5", turn=40),
        T(p.kettle, 1660, 420, 160, 150),
        T(p.waste_bin, 1300, 680, 170, 200, "c:clue.teachers.scrap_4"),
    ])
    filled = state == "Teachers.0003_3"
    out["Teachers.0003"] = (room("#6A5A4A", "#4A3A2A", 720, panels=False), [
        T(p.staff_photos, 100, 150, 580, 220, first_year=1950, count=4),
        T(p.staff_photos, 1240, 150, 580, 220, first_year=1990, count=4),
        T(p.photo_1987, 720, 100, 480, 330, "c:clue.teachers.face_in_frame", "x:reaction.teachers.68", "x:reaction.teachers.8", whole=filled),
        T(o.locker, 620, 460, 240, 400, "t:ArtLocker.0001", label="H. MARSH", colour="#8A9096"),
        T(o.locker, 1060, 460, 240, 400, "t:PhysLocker.0001", label="L. PRICE", colour="#8A9096"),
    ])
    out["Teachers.0003_3"] = out["Teachers.0003"]
    out["ArtLocker.0001"] = (locker_close("#8A9096", "H. MARSH"), [
        T(o.keypad_panel, 860, 360, 200, 260, "r:riddle.art_locker.password"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#F6F0DA") + rect(x + 14, y + 14, w - 28, h - 60, SEPIA) + text(x + w / 2, y + h - 14, "Ros", 26), 1140, 340, 170, 220),
        T(lambda x, y, w, h: rect(x, y, w, h, "#C0C8CE", 6), 1380, 440, 40, 200, "t:ArtLocker.0002"),
    ])
    out["ArtLocker.0002"] = (locker_close("#8A9096", "H. MARSH", open_=True), [
        T(p.coat, 520, 130, 320, 620, colour="#7A4A5A"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#5A3A2A", 20) + p.book(x + w * 0.25, y - 50, w * 0.5, 120, colour="#6A3A5A"), 900, 560, 280, 220, "c:clue.artlocker.diary"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#E6E0D0") + text(x + w / 2, y + h / 2 + 8, "12.5.87", 22), 1220, 300, 220, 120, "c:clue.artlocker.negative_sleeve"),
        T(o.scrap, 1250, 620, 110, 100, "c:clue.artlocker.scrap_1", turn=10),
    ])
    out["PhysLocker.0001"] = (locker_close("#7E8C99", "Physics - L. Price"), [
        T(o.keypad_panel, 860, 380, 200, 260, "r:riddle.phys_locker.password", "x:reaction.teachers.3"),
        T(p.note, 1120, 360, 300, 160, label="Don't borrow my calculator", size=16),
        T(lambda x, y, w, h: rect(x, y, w, h, "#C0C8CE", 6), 1380, 560, 40, 200, "t:PhysLocker.0002"),
    ])
    out["PhysLocker.0002"] = (locker_close("#7E8C99", "Physics - L. Price", open_=True), [
        T(p.coat, 480, 120, 320, 640, colour="#5E6266"),
        T(p.reagent_rack, 860, 300, 440, 330, "r:riddle.phys_locker.bottlequadpassword"),
        T(p.prepaid_phone, 1330, 560, 110, 200, "c:clue.physlocker.prepaid_phone"),
        T(o.scrap, 920, 720, 110, 100, "c:clue.physlocker.scrap_1", turn=-20),
        T(p.note, 1330, 300, 140, 110, label="By number", size=16),
    ])
    out["Director.0001"] = (room("#6A4A4A", "#3A2A22", 720, panels=True), [
        T(o.door, 760, 150, 400, 600, "t:Director.0002", label="THE DIRECTOR", colour="#5A3422"),
        T(o.keypad_panel, 1190, 380, 110, 150, "r:riddle.director.enter.password", worn="0145"),
        T(p.bench, 200, 560, 380, 200), T(p.portrait_frame, 1400, 160, 300, 380),
        T(o.scrap, 300, 780, 110, 90, "c:clue.director.scrap_1", turn=-35),
    ])
    out["Director.0002"] = (room("#5A3A2A", "#3A2A22", 720, (1500, 120, 300, 360), panels=True), [
        T(p.bookshelf, 80, 160, 460, 520), T(p.carved_box, 180, 370, 260, 140, "r:riddle.directorrollpassword"),
        T(p.wall_safe, 860, 200, 240, 200, "r:riddle.director.safeelecpassword", "x:reaction.director.2"),
        T(p.glass_cabinet, 1160, 250, 300, 440, "r:riddle.director.password"),
        T(p.certificate, 620, 440, 200, 150),
        T(o.desk, 640, 640, 640, 220, "t:Director.0003", colour="#5A3422"),
        T(o.scrap, 1520, 720, 110, 90, "c:clue.director.scrap_2", turn=25),
    ])
    out["Director.0003"] = (room("#5A3A2A", "#3A2A22", 560, (1500, 80, 320, 300)), [
        T(lambda x, y, w, h: rect(x, y, w, h, "#5A3422") + rect(x + 30, y + h, w - 60, 400, shade("#5A3422", 0.8)), 100, 560, 1700, 60),
        T(p.monitor, 560, 170, 460, 380, "r:riddle.directorcomputer"),
        T(p.keyboard, 600, 580, 380, 90, shadow=False),
        T(p.usb_port, 1060, 420, 110, 80, "c:clue.director.usb.placed"),
        T(p.desk_phone, 1230, 380, 240, 170, "r:riddle.director.table.phone"),
        T(p.card, 1510, 470, 160, 70, "c:clue.director.phone_label", label="PIN?"),
        T(p.envelope_phone, 600, 700, 480, 170, "r:riddle.director.alex_phone"),
        T(o.scrap, 260, 478, 110, 90, "c:clue.director.scrap_3", turn=-5),
    ])
    ladder = state == "JessRoom.0001_ladder"
    out["JessRoom.0001"] = (room("#8A8478", "#5A5048", 740), [
        T(p.hatch, 760, 110, 400, 680 if ladder else 240, "t:JessRoom.0002", "t:JessRoom.0002#2", "x:reaction.jessroom.3", open_=ladder),
        T(p.pole_hook, 300, 320, 120, 140),
        T(lambda x, y, w, h: rect(x, y, w, h, "#6A6258") + rect(x + 20, y + 20, w - 40, h - 40, "#4A4038", line=False), 1400, 300, 300, 460),
        T(o.scrap, 1200, 780, 110, 90, "c:clue.jessroom.scrap_1", turn=50),
    ])
    out["JessRoom.0001_ladder"] = out["JessRoom.0001"]
    out["JessRoom.0002"] = (room("#C2A68A", "#6A5040", 700, (860, 60, 220, 180), slope=True), [
        T(p.bed, 1180, 470, 560, 300, "t:JessRoom.0003"),
        T(p.guitar, 1000, 380, 140, 380, "x:reaction.jessroom.2"),
        T(p.chest, 180, 560, 380, 230, "r:riddle.jesschestelecpassword"),
        T(p.morse_poster, 200, 200, 320, 230),
        T(p.pinned_note, 560, 250, 260, 120, "r:riddle.morse"),
        T(lambda x, y, w, h: rect(x, y, w, h, "#5A3E26", 4) + rect(x - 6, y - 12, w + 12, 16, "#6A4A2F", 6), 1716, 330, 28, 440, shadow=False),
        T(p.bracelet, 1630, 330, 200, 130, "c:clue.jessroom.bracelet", shadow=False),
        T(o.scrap, 700, 760, 110, 100, "c:clue.jessroom.scrap_2", turn=-40),
    ])
    out["JessRoom.0003"] = (room("#C2A68A", "#6A5040", 760, slope=True, floorboards=False), [
        T(lambda x, y, w, h: rect(x, y, w, h, "#7A8FB0", 20), 120, 360, 1680, 560),
        T(p.pillow, 300, 300, 620, 300, "c:item.jessroom.phone"),
        T(p.book, 1100, 440, 220, 150, colour="#8C4A3A"),
        T(p.sock, 1400, 560, 160, 160),
        T(o.scrap, 1000, 700, 110, 100, "c:clue.jessroom.scrap_3", turn=5),
    ])
    out["Alex.0001"] = (room("#6A8A8A", "#5A4634", 680, (200, 110, 300, 260)), [
        T(p.bed, 120, 520, 560, 300, "x:reaction.alex.2", colour="#4A6A8A"),
        T(p.wardrobe, 1560, 150, 300, 620),
        T(o.scrap, 1640, 790, 110, 90, "c:clue.alex.scrap_1", turn=-15),
        T(p.owl_wall, 720, 120, 560, 300),
        T(p.sticker_map, 1310, 150, 220, 170, "c:clue.alex.sticker"),
        T(p.toolbox, 760, 640, 300, 200, "r:riddle.rollpassword"),
        T(o.desk, 1120, 460, 380, 260, "t:Alex.0002"),
    ])
    out["Alex.0002"] = (room("#6A8A8A", "#5A4634", 560, (1480, 80, 340, 300)), [
        T(lambda x, y, w, h: rect(x, y, w, h, OAK) + rect(x + 30, y + h, w - 60, 400, shade(OAK, 0.8)), 100, 560, 1700, 60),
        T(p.monitor, 500, 150, 480, 380, "r:riddle.alexcomputer"),
        T(p.note, 1000, 200, 150, 120, "c:clue.alex.domain_note", label="F&F ->", colour="#F2E28A"),
        T(p.note, 1200, 420, 260, 130, "c:clue.alex.helena_note", label="- H.M."),
        T(p.owl_keypad_drawer, 700, 700, 560, 180, "r:riddle.alex.downdrawer"),
        T(p.pencil_cup, 280, 380, 110, 170, "c:clue.alex.scrap_3"),
        T(o.scrap, 1400, 720, 110, 90, "c:clue.alex.scrap_2", turn=35),
    ])
    return out
