"""Case one's clue icons (the shared coroner marker's icon belongs to the case-two set) (256 x 256: evidence on a manila tag, notes on paper slips, items bare, portrait quarters
as torn photo corners, pairs cards as painted plants), the six portraits and the reward medals."""
import os
import objects as o
import objects2 as p
import faces
from svg import INK, CHALK, SEPIA, SCARLET, OCHRE, SLATE, OAK, rect, poly, circle, ellipse, line, path, text, document, shade

SHADOW = '<filter id="drop" x="-20%" y="-20%" width="140%" height="140%"><feDropShadow dx="4" dy="6" stdDeviation="5" flood-opacity="0.35"/></filter>'


def tag(body, label):
    s = poly([(36, 30), (200, 22), (232, 60), (226, 232), (40, 236)], "#D8B97A") + circle(206, 52, 9, "#F4EFE2")
    s += line(206, 52, 244, 14, "#8C4A3A", 3, 1)
    return s + body + rect(44, 192, 176, 38, CHALK, 4) + text(132, 220, label, 22, INK)


def slip(body, label):
    s = poly([(30, 40), (226, 28), (232, 222), (26, 230)], "#F6F0DA")
    return s + body + text(130, 214, label, 22, INK)


def item(body, label=""):
    """An item stands bare; its label sits on a small card so it reads on any inventory background."""
    plate = rect(128 - len(label) * 7 - 10, 220, len(label) * 14 + 20, 32, CHALK, 6) + text(128, 244, label, 20, INK) if label else ""
    return body + plate


def phone(colour, screen_text, small=""):
    def draw(x, y, w, h):
        s = rect(x, y, w, h, colour, 14) + rect(x + 10, y + 16, w - 20, h - 40, "#DCE6EE", 6, line=False)
        size = min(22, int((w - 24) / (len(screen_text) * 0.62)))
        s += text(x + w / 2, y + h * 0.45, screen_text, size, INK)
        return s + (text(x + w / 2, y + h * 0.65, small, 16, SLATE) if small else "")
    return draw


def page(title, colour="#F6F3EA", lines=4, ink=INK):
    def draw(x, y, w, h):
        s = rect(x, y, w, h, colour) + text(x + w / 2, y + 34, title, 22, ink)
        for i in range(lines):
            s += line(x + 16, y + 56 + i * 20, x + w - 16 - (i % 2) * 30, y + 56 + i * 20, SLATE, 4, 0.7)
        return s
    return draw


def boxed(draw, **kw):
    return lambda x, y, w, h: draw(x, y, w, h, **kw)


def torch(beam):
    def draw(x, y, w, h):
        s = poly([(x, y + h * 0.35), (x + w * 0.6, y + h * 0.3), (x + w * 0.6, y + h * 0.7), (x, y + h * 0.65)], "#3A434C")
        s += rect(x + w * 0.6, y + h * 0.22, w * 0.16, h * 0.56, "#5A6570", 4)
        if beam:
            s += poly([(x + w * 0.76, y + h * 0.25), (x + w, y), (x + w, y + h), (x + w * 0.76, y + h * 0.75)], "#9A6AE0", line=False, opacity=0.6)
        return s
    return draw


def footprints(x, y, w, h):
    s = ""
    for i in range(4):
        fx, fy = x + 20 + i * w * 0.22, y + h * (0.7 - 0.15 * (i % 2))
        s += ellipse(fx, fy, 16, 28, "#9A6AE0") + (line(fx, fy + 28, fx + 22, fy + 40, "#9A6AE0", 8, 1) if i % 2 == 0 else "")
    return s


def pennant(x, y, w, h):
    return poly([(x, y), (x + w, y + h * 0.4), (x, y + h * 0.8)], "#3A5A8A") + text(x + w * 0.35, y + h * 0.48, "ROCKET", 18, CHALK) + line(x, y, x, y + h, OAK, 6, 1) + path(f"M{x + w * 0.6} {y + h * 0.3} l20 30 l-10 20", "none", "#3A2A1A", 6)


def plant(colour, shape):
    def draw(x, y, w, h):
        s = line(x + w / 2, y + h, x + w / 2, y + h * 0.2, "#3E6A3A", 6, 1)
        for i in range(3):
            s += ellipse(x + w / 2 + (-1) ** i * 26, y + h * (0.55 + 0.12 * i), 24, 10, "#4E8A4A")
        for i in range(4):
            cx, cy = x + w / 2 + (i % 2) * 18 - 9, y + h * (0.18 + 0.1 * i)
            if shape == "bell":
                s += path(f"M{cx - 14} {cy} q14 -26 28 0 l-4 14 q-10 6 -20 0z", colour)
            elif shape == "star":
                s += poly([(cx, cy - 16), (cx + 6, cy - 4), (cx + 18, cy - 4), (cx + 8, cy + 4), (cx + 12, cy + 16), (cx, cy + 8), (cx - 12, cy + 16), (cx - 8, cy + 4), (cx - 18, cy - 4), (cx - 6, cy - 4)], colour)
            elif shape == "berry":
                s += circle(cx, cy, 11, colour)
            elif shape == "hood":
                s += path(f"M{cx - 12} {cy + 10} q-4 -30 12 -30 q16 0 12 30z", colour)
            else:
                s += ellipse(cx, cy, 16, 10, colour)
        return s
    return draw


PLANTS = [("foxglove", "#A0508A", "bell"), ("nightshade", "#5A3A8A", "star"), ("hellebore", "#C8C0A0", "disc"), ("yew", "#C8362B", "berry"),
          ("rue", "#D8C040", "disc"), ("tansy", "#E0A020", "berry"), ("bryony", "#8C1A1A", "berry"), ("henbane", "#B8A060", "bell"),
          ("monkshood", "#4A5AAA", "hood"), ("lily of the valley", "#F4F4F0", "bell")]


def icon_table():
    t = {
        "clue.art.pass": item(rect(14, 44, 228, 168, CHALK, 12) + rect(14, 44, 228, 30, SCARLET, 12) + text(128, 66, "VARDEN HILL STAFF", 16, CHALK)
                              + rect(26, 84, 70, 90, SEPIA) + circle(61, 116, 18, "#D9B99A") + text(168, 108, "H. MARSH", 22, INK)
                              + text(168, 134, "Art", 18, SLATE) + text(168, 164, "Staff no.", 18, INK) + text(168, 200, "0612", 34, SCARLET)),
        "clue.alex.sticker": item(p.sticker_map(20, 40, 216, 170), "STICKERS"),
        "clue.alex.opened": slip(page("EAST WING 4")(46, 50, 164, 140), "R. Dunn"),
        "clue.coroner.cause_of_death": tag(o.bust(60, 60, 140, 120, fallen=False) + line(70, 70, 190, 170, SCARLET, 8, 1), "23:00-23:30"),
        "clue.teacher.picture.cutted": item(rect(24, 40, 208, 160, "#14181D") + rect(36, 52, 184, 136, SEPIA) + rect(150, 70, 40, 40, "#14181D") + rect(150, 70, 40, 40, "#D9B99A", opacity=0.9), "FACE IN"),
        "clue.teacher.picture.cutted.full": item(rect(24, 40, 208, 160, "#14181D") + rect(36, 52, 184, 136, SEPIA) + circle(170, 90, 20, "#F2D9A0") + rect(60, 140, 50, 36, "#5A4A2A") + text(85, 164, "!", 20, CHALK), "L. PRICE 1987"),
        "clue.mabellocker.bag.complete": tag(o.tote_bag(70, 40, 120, 140), "22:58 / 23:14"),
        "clue.alexcomputer.article_1": tag(page("ECHO 1987", "#E8E0C8")(56, 44, 150, 140), "LIMPING"),
        "clue.alexcomputer.mabel": tag(p.monitor(56, 48, 150, 140, label="F&F"), "MABEL FINCH"),
        "clue.director.computer.email": tag(rect(56, 70, 150, 100, CHALK) + poly([(56, 70), (131, 130), (206, 70)], "#E6E0D0"), "3 NOV"),
        "clue.art.sketchbook": tag(o.sketchbook(56, 56, 150, 120), "FACES"),
        "clue.art.helena_phone_log": tag(phone("#14181D", "22:40", "L. Price")(86, 36, 90, 150), "CALLS"),
        "clue.art.rosalind_letter": tag(page("Hel -", "#F2E8D0")(60, 44, 140, 140) + text(140, 176, "rosie x", 20, SCARLET), "10 MAY 1987"),
        "clue.art.bust": tag(o.bust(56, 60, 150, 120, fallen=False), "BRONZE"),
        "clue.art.hairclip": tag(o.hairclip(80, 40, 100, 140), "J CLIP"),
        "clue.art.green_thread": tag(o.green_wool(56, 90, 150, 60), "GREEN WOOL"),
        "clue.art.differences": tag(rect(56, 50, 150, 120, "#F6F3EA") + rect(66, 60, 130, 80, "#9AA7B2") + circle(100, 100, 16, SCARLET, line=False, opacity=0.7), "21:02"),
        "clue.art.polyptych": tag(o.polyptych(56, 40, 150, 140, turned=False) + text(131, 120, "5 1 4", 24, CHALK), "THE GARDEN"),
        "clue.art.alex_print": tag(o.botanical(60, 36, 140, 150), "KEW 1820?"),
        "clue.art.print_holed": tag(o.exhibit_board(40, 40, 180, 150), "EXHIBIT 7"),
        "clue.art.catalogue": slip(page("CATALOGUE")(46, 44, 164, 150) + text(128, 170, "No.12 No.40", 20), "No. 7"),
        "clue.art.alex_slip": slip(text(128, 90, "M's locker:", 22) + text(128, 130, "the day we", 22) + text(128, 166, "opened - A.", 22), "A."),
        "item.art.uv_torch": item(torch(False)(30, 60, 200, 120), "NO BATTERY"),
        "item.art.uv_torch_ready": item(torch(True)(20, 40, 220, 160), "UV"),
        "clue.art.footprints": tag(footprints(50, 50, 160, 130), "LEFT DRAGS"),
        "clue.teachers.founding": slip(p.plaque(46, 60, 164, 100, "FOUNDED", "1874"), "PLAQUE"),
        "clue.teachers.memorial": slip(p.plaque(46, 60, 164, 100, "ROSALIND", "2.3 - 14.5"), "ASHBY"),
        "clue.teachers.rocket_club": tag(pennant(66, 44, 140, 150), "1987"),
        "clue.teachers.register": tag(p.book(66, 50, 130, 110, colour="#2A4A3A") + text(131, 120, "23:00", 22), "REGISTER"),
        "item.teachers.hook_pole": item(line(30, 230, 200, 40, OAK, 12, 1) + path("M200 40 q30 -10 20 30", "none", "#9AA5AE", 10), "POLE"),
        "item.teachers.usb_key": item(rect(60, 100, 110, 60, "#2A333D", 10) + rect(170, 112, 50, 36, "#C0C8CE", 4) + poly([(40, 70), (80, 110), (40, 150)], "#D8B97A"), "DOOR LOG"),
        "item.teachers.battery": item(rect(60, 70, 140, 110, "#3A434C", 10) + rect(200, 104, 20, 42, "#C0C8CE", 3) + text(130, 138, "+ 9V", 28, OCHRE), "BATTERY"),
        "clue.teachers.copier_job": tag(page("ECHO 3.6.87", "#E8E0C8")(56, 44, 150, 140), "20:50"),
        "clue.teachers.seating": tag(ellipse(131, 110, 70, 40, OAK) + "".join(circle(131 + 80 * __import__('math').cos(a / 5 * 6.28), 110 + 52 * __import__('math').sin(a / 5 * 6.28), 14, [SCARLET, SLATE][a == 3]) for a in range(5)), "BY THE DOOR"),
        "clue.teachers.confiscation_note": tag(p.note(60, 50, 140, 110, label="To report", size=18), "MONDAY"),
        "clue.teachers.crossword": slip("".join(rect(40 + i * 22, 100, 22, 22, "#F6F3EA") + text(51 + i * 22, 118, c, 16) for i, c in enumerate("ROSALIND")), "CROSSWORD"),
        "clue.teachers.charity_box": tag(p.charity_box(76, 40, 110, 140), "23:11 £40"),
        "clue.teachers.constants": slip(text(128, 120, "c = 299 800 000", 20), "m/s"),
        "clue.teachers.extensions": slip(p.phone_list(78, 40, 100, 160), "PHONES"),
        "clue.teachers.price_mug": slip(p.mug(80, 60, 100, 120), "L.P."),
        "clue.artlocker.diary": tag(p.book(60, 50, 140, 120, colour="#6A3A5A") + text(130, 120, "H.M.", 22, CHALK), "DIARY"),
        "clue.artlocker.negative_sleeve": tag(rect(60, 60, 140, 110, "#E6E0D0") + rect(72, 80, 116, 60, "#3A3A3A", line=False, opacity=0.3), "12.5.87"),
        "clue.physlocker.prepaid_phone": tag(p.prepaid_phone(96, 40, 70, 140), "3 SENT"),
        "item.physlocker.face": item(poly([(70, 60), (190, 50), (200, 190), (60, 200)], SEPIA) + ellipse(130, 120, 40, 52, "#C8A67A") + circle(115, 110, 5, INK, line=False) + circle(145, 110, 5, INK, line=False), "CUT OUT"),
        "clue.director.safe_card": slip(text(128, 110, "S - the day", 22) + text(128, 146, "I signed it", 22), "30/05"),
        "clue.director.inquiry_file": tag(rect(56, 50, 150, 130, "#C9A24E") + text(131, 110, "INQUIRY", 22) + text(131, 146, "L.P.", 22, SCARLET), "30 MAY 1987"),
        "clue.director.price_statement": tag(page("STATEMENT")(56, 44, 150, 140) + rect(150, 120, 50, 60, "#F2E28A"), "15 MAY 87"),
        "clue.director.phone_label": slip(text(128, 110, "Log PIN:", 22) + text(128, 146, "backwards", 22), "CARD"),
        "clue.director.call_log": tag(p.desk_phone(80, 60, 100, 110), "23:05-23:41"),
        "clue.director.alex_video": tag(phone("#3A4A6A", "21:10", "video")(86, 36, 90, 150), "EXHIBIT WHOLE"),
        "clue.director.door_log": tag(page("DOOR LOG", "#DCE6EE")(56, 44, 150, 140), "23:09 L.P."),
        "clue.jessroom.bracelet": slip(p.bracelet(28, 60, 200, 120), "BEADS"),
        "clue.jessroom.diary": tag(p.book(60, 50, 140, 120, colour="#C07090") + text(130, 120, "J", 40, CHALK), "I COULD..."),
        "item.jessroom.phone": item(phone("#C07090", "J", "locked")(78, 30, 100, 190)),
        "clue.jessroom.anon_threats": tag(phone("#14181D", "Say nothing", "00:10")(60, 36, 142, 150), "UNKNOWN"),
        "clue.jessroom.alex_message": tag(phone("#3E8E4A", "Mabel?", "23:30")(86, 36, 90, 150), "ALEX"),
        "clue.jessroom.miranda_message": tag(phone("#D89B3C", "Register", "06:50")(86, 36, 90, 150), "MIRANDA"),
        "clue.jessroom.morse_note": tag(p.pinned_note(56, 60, 150, 100, label=".-.. .."), "LIMP"),
        "clue.alex.helena_note": slip(text(128, 100, "gardens", 24) + text(128, 136, "hidden 1987", 24), "H.M."),
        "clue.alex.domain_note": slip(p.note(40, 60, 176, 110, label="mabelfinch.vrd", colour="#F2E28A", size=18), "DON'T TELL"),
        "clue.alex.mabel_messages": tag(rect(56, 50, 150, 50, "#DCE6EE", 12) + rect(76, 110, 130, 50, "#B9D3A0", 12) + text(131, 84, "22:29", 20) + text(141, 144, "22:55", 20), "MABEL"),
        "clue.alex.forgery_ledger": tag(p.book(60, 50, 140, 120, colour="#2A333D") + text(130, 120, "£4,200", 22, CHALK), "F&F SALES"),
        "clue.alex.forgery_kit": tag(rect(60, 90, 80, 60, "#8C4A3A", 6) + rect(84, 60, 32, 34, OAK) + rect(150, 60, 56, 110, "#E6D29A"), "KEW 1820"),
    }
    for i, (name, colour, shape) in enumerate(PLANTS, 1):
        t[f"memory_{i}"] = rect(28, 16, 200, 224, "#F4EBD2", 14) + plant(colour, shape)(68, 30, 120, 170) + text(128, 226, name.upper() if len(name) < 12 else "LILY", 20)
    return t


def fragment(n):
    """Quarter (n - 1) % 4 of the portrait of suspect (n - 1) // 4, on a torn photo corner: the quarter is cropped
    by a nested picture and a ragged white border is laid over its edge."""
    order = ["suspect.alex", "suspect.jess", "suspect.mabel", "suspect.miranda", "suspect.director", "suspect.price"]
    sid, q = order[(n - 1) // 4], (n - 1) % 4
    qx, qy = (q % 2) * 256, (q // 2) * 256
    photo = (f'<svg x="28" y="28" width="200" height="200" viewBox="{qx} {qy} 256 256" preserveAspectRatio="none">'
             f'{faces.portrait(sid)}</svg>')
    outer = "M14 12 L120 18 L244 10 L238 130 L246 244 L130 238 L12 246 L18 128 Z"
    inner = "M40 38 L110 44 L150 36 L218 42 L212 100 L220 160 L204 214 L150 206 L96 218 L42 210 L48 150 L36 96 Z"
    ring = f'<path d="{outer} {inner}" fill="#F4EFE2" fill-rule="evenodd" stroke="#14181D" stroke-opacity="0.85" stroke-width="3"/>'
    return photo + ring + text(222, 238, str(n), 18, INK), ""


MEDALS = {
    "reward.v.first_evidence": ("1", "magnifier"), "reward.v.evidence_10": ("10", "file"), "reward.v.evidence_25": ("25", "file"),
    "reward.v.all_evidence": ("ALL", "file"), "reward.v.uv_light": ("UV", "torch"), "reward.v.case_closed": ("V", "cuffs"),
    "reward.v.staff_wing": ("", "key"), "reward.v.all_places": ("ALL", "key"), "reward.v.first_face": ("1", "face"),
    "reward.v.last_face": ("6", "face"), "reward.v.all_faces": ("ALL", "face"), "reward.v.play_30": ("30", "clock"), "reward.v.play_90": ("90", "clock"),
}


def medal(label, motif):
    s = circle(128, 128, 112, "#B08A3E") + circle(128, 128, 92, "#D8B45E") + circle(128, 128, 92, "none")
    for i in range(12):
        a = i / 12 * 6.283
        s += circle(128 + 102 * __import__('math').cos(a), 128 + 102 * __import__('math').sin(a), 5, "#7A5A2A", line=False)
    if motif == "magnifier":
        s += circle(112, 110, 36, "#E6ECEF") + line(138, 136, 172, 170, INK, 12, 1)
    elif motif == "file":
        s += rect(84, 70, 88, 100, "#C9A24E") + line(96, 100, 160, 100) + line(96, 124, 150, 124)
    elif motif == "torch":
        s += torch(True)(64, 80, 130, 80)
    elif motif == "cuffs":
        s += circle(104, 120, 28, "none") + circle(152, 120, 28, "none") + line(130, 120, 126, 120, INK, 8)
    elif motif == "key":
        s += circle(96, 110, 24, "#7A5A2A") + line(118, 110, 176, 110, "#7A5A2A", 12, 1) + line(160, 110, 160, 130, "#7A5A2A", 10, 1)
    elif motif == "face":
        s += ellipse(128, 108, 30, 38, "#E4BC9A") + path("M84 170 q44 -50 88 0", "#5C6F82")
    elif motif == "clock":
        s += circle(128, 116, 40, CHALK) + line(128, 116, 128, 88, INK, 6) + line(128, 116, 148, 126, INK, 6)
    p_owl = p.owl(128, 40, 12, "#7A5A2A") + line(60, 200, 90, 176, "#7A5A2A", 6, 1)
    return s + p_owl + (text(128, 200, label, 28, INK) if label else "")


def main(root):
    from build import write
    varden_icons = icon_table()
    for key, body in varden_icons.items():
        write(os.path.join(root, "Data", "Clues", key + ".svg"), document(256, 256, f'<g filter="url(#drop)">{body}</g>', SHADOW))
    for n in range(1, 25):
        body, clip = fragment(n)
        write(os.path.join(root, "Data", "Clues", f"clue.photo.{n}.svg"), document(256, 256, f'<g filter="url(#drop)">{body}</g>', SHADOW + clip))
    for sid in faces.PEOPLE:
        write(os.path.join(root, "Suspects", sid + ".svg"), document(512, 512, faces.portrait(sid)))
    for rid, (label, motif) in MEDALS.items():
        write(os.path.join(root, "Rewards", "varden." + rid + ".svg"), document(256, 256, f'<g filter="url(#drop)">{medal(label, motif)}</g>', SHADOW))
    print(f"{len(varden_icons) + 24} icons, {len(faces.PEOPLE)} portraits, {len(MEDALS)} medals")
