"""The furniture and things of the Varden screens. Each drawer paints one object inside its box (x, y, w, h);
the screen builder puts the tap shape of a record on the same box, so the picture and the area cannot drift."""
import math
from svg import (INK, SLATE, CHALK, OAK, OCHRE, BRICK, SCARLET, SEPIA, box, rect, poly, circle, ellipse, line, path,
                 text, shade)


def door(x, y, w, h, colour=OAK, label="", reader=False, glass=False, tape=False):
    s = box(x, y, w, h, colour) + rect(x + w * 0.12, y + h * 0.08, w * 0.76, h * 0.38, shade(colour, 0.85))
    s += rect(x + w * 0.12, y + h * 0.52, w * 0.76, h * 0.4, shade(colour, 0.85))
    if glass:
        s += rect(x + w * 0.16, y + h * 0.1, w * 0.68, h * 0.32, "#9FB3C8")
    s += circle(x + w * 0.85, y + h * 0.55, 9, OCHRE)
    if label:
        s += rect(x + w * 0.2, y + h * 0.02, w * 0.6, 34, CHALK) + text(x + w / 2, y + h * 0.02 + 26, label, 22)
    if reader:
        s += rect(x + w + 12, y + h * 0.42, 44, 70, "#2A333D", 6) + circle(x + w + 34, y + h * 0.42 + 22, 8, SCARLET, line=False)
    if tape:
        s += poly([(x - 20, y + h * 0.3), (x + w + 20, y + h * 0.55), (x + w + 20, y + h * 0.62), (x - 20, y + h * 0.37)], "#E8C840")
        s += text(x + w / 2, y + h * 0.48, "POLICE", 30, INK, rotate=12)
    return s


def window(x, y, w, h, sky="#9FB3C8", frame=OAK):
    s = rect(x - 12, y - 12, w + 24, h + 24, frame) + rect(x, y, w, h, sky)
    s += rect(x, y + h * 0.65, w, h * 0.35, shade(sky, 1.25), line=False)
    s += line(x + w / 2, y, x + w / 2, y + h, frame, 10, 1) + line(x, y + h / 2, x + w, y + h / 2, frame, 10, 1)
    return s


def easel(x, y, w, h, canvas=CHALK, art=None):
    s = line(x + w * 0.2, y + h, x + w * 0.5, y, OAK, 10, 1) + line(x + w * 0.8, y + h, x + w * 0.5, y, OAK, 10, 1)
    s += line(x + w * 0.5, y, x + w * 0.5, y + h, shade(OAK, 0.7), 8, 1)
    s += rect(x + w * 0.08, y + h * 0.12, w * 0.84, h * 0.5, canvas)
    if art:
        s += art(x + w * 0.08, y + h * 0.12, w * 0.84, h * 0.5)
    return s


def botanical(x, y, w, h):
    """A foxglove on yellowed paper with its shop label: the forged print."""
    s = rect(x + 8, y + 8, w - 16, h - 16, "#E6D29A")
    s += line(x + w / 2, y + h * 0.85, x + w / 2, y + h * 0.2, "#3E6A3A", 5, 1)
    for i in range(5):
        s += ellipse(x + w / 2 + (12 if i % 2 else -12), y + h * (0.28 + i * 0.11), 14, 10, "#A0508A")
    s += rect(x + w * 0.15, y + h * 0.82, w * 0.7, 22, CHALK, line=False) + text(x + w / 2, y + h * 0.82 + 18, "F&F", 18)
    return s


def stepladder(x, y, w, h):
    s = line(x + w * 0.15, y + h, x + w * 0.45, y, "#9AA5AE", 10, 1) + line(x + w * 0.85, y + h, x + w * 0.55, y, "#9AA5AE", 10, 1)
    for i in range(1, 5):
        t = i / 5
        s += line(x + w * (0.15 + 0.3 * t), y + h * (1 - t), x + w * (0.85 - 0.3 * t), y + h * (1 - t), "#C9D2D8", 7, 1)
    return s


def chalk_outline(x, y, w, h):
    """The chalk outline of a body lying on its side: head, trunk, an arm flung out, bent legs."""
    c, wd = "#F4F1EA", 5
    s = f'<ellipse cx="{x + w * 0.12:.0f}" cy="{y + h * 0.45:.0f}" rx="{w * 0.08:.0f}" ry="{h * 0.2:.0f}" fill="none" stroke="{c}" stroke-width="{wd}" opacity="0.9"/>'
    s += path(f"M{x + w * 0.2} {y + h * 0.3} L{x + w * 0.55} {y + h * 0.25} Q{x + w * 0.62} {y + h * 0.45} {x + w * 0.55} {y + h * 0.7} L{x + w * 0.2} {y + h * 0.65} Z", "none", c, wd, 0.9)
    s += path(f"M{x + w * 0.3} {y + h * 0.28} L{x + w * 0.38} {y} L{x + w * 0.45} {y + h * 0.05}", "none", c, wd, 0.9)
    s += path(f"M{x + w * 0.55} {y + h * 0.35} L{x + w * 0.78} {y + h * 0.2} L{x + w} {y + h * 0.45}", "none", c, wd, 0.9)
    return s + path(f"M{x + w * 0.55} {y + h * 0.62} L{x + w * 0.8} {y + h * 0.75} L{x + w * 0.95} {y + h}", "none", c, wd, 0.9)


def bust(x, y, w, h, fallen=True):
    bronze = "#8A6A3A"
    if fallen:
        s = ellipse(x + w * 0.5, y + h * 0.85, w * 0.5, h * 0.12, "#3A1E1A", line=False, opacity=0.6)
        s += ellipse(x + w * 0.38, y + h * 0.5, w * 0.26, h * 0.3, bronze) + rect(x + w * 0.55, y + h * 0.42, w * 0.4, h * 0.32, shade(bronze, 0.8))
        return s + circle(x + w * 0.33, y + h * 0.42, 6, INK, line=False)
    return rect(x + w * 0.25, y + h * 0.62, w * 0.5, h * 0.38, shade(bronze, 0.8)) + ellipse(x + w / 2, y + h * 0.35, w * 0.3, h * 0.32, bronze)


def hairclip(x, y, w, h):
    return path(f"M{x + w * 0.65} {y + h * 0.15} L{x + w * 0.65} {y + h * 0.65} Q{x + w * 0.65} {y + h * 0.9} {x + w * 0.4} {y + h * 0.9} "
                f"Q{x + w * 0.2} {y + h * 0.9} {x + w * 0.2} {y + h * 0.7}", "none", "#D9DEE3", 9, 1)


def radiator(x, y, w, h):
    s = rect(x, y, w, h, "#B8C0C6", 6)
    for i in range(1, 8):
        s += line(x + w * i / 8, y + 8, x + w * i / 8, y + h - 8, "#8A949C", 4, 1)
    return s


def bucket(x, y, w, h):
    s = poly([(x, y + h * 0.25), (x + w, y + h * 0.25), (x + w * 0.88, y + h), (x + w * 0.12, y + h)], "#3F7FA8")
    s += ellipse(x + w / 2, y + h * 0.25, w / 2, h * 0.1, "#2B5A78") + line(x + w * 0.7, y + h * 0.2, x + w * 0.9, y - h * 0.6, OAK, 8, 1)
    return s


def scrap(x, y, w, h, turn=0):
    """A torn photo corner: sepia with a white border and a ragged edge."""
    cx, cy = x + w / 2, y + h / 2
    pts = [(0, 0), (1, 0), (0.92, 0.3), (1, 0.45), (0.7, 0.62), (0.55, 1), (0.3, 0.85), (0, 1)]
    a = math.radians(turn)
    rot = [((px - 0.5) * w * 0.7, (py - 0.5) * h * 0.7) for px, py in pts]
    rot = [(cx + px * math.cos(a) - py * math.sin(a), cy + px * math.sin(a) + py * math.cos(a)) for px, py in rot]
    inner = [((px - cx) * 0.75 + cx, (py - cy) * 0.75 + cy) for px, py in rot]
    return poly(rot, "#F4EFE2") + poly(inner, SEPIA, line=False) + circle(cx - w * 0.08, cy - h * 0.05, w * 0.09, shade(SEPIA, 0.7), line=False)


def pinboard(x, y, w, h, bare=True):
    s = rect(x, y, w, h, "#B98B5E") + rect(x + 10, y + 10, w - 20, h - 20, "#C9A276", line=False)
    for i in range(6):
        px, py = x + w * (0.2 + 0.3 * (i % 3)), y + h * (0.3 + 0.4 * (i // 3))
        s += poly([(px - 18, py - 14), (px + 4, py - 16), (px - 6, py + 8)], "#F4EFE2") if bare else rect(px - 40, py - 30, 80, 60, SEPIA)
        s += circle(px - 8, py - 10, 7, SCARLET)
    return s


def polyptych(x, y, w, h, turned=True):
    s = rect(x, y, w, h, "#3A2A20")
    turns = [90, 180, 0, 270, 90, 180, 270, 0, 90] if turned else [0] * 9
    cw, ch = (w - 40) / 3, (h - 40) / 3
    for i in range(9):
        px, py = x + 10 + (i % 3) * (cw + 10), y + 10 + (i // 3) * (ch + 10)
        fire = "#E07A2E" if i in (1, 4) else "#6E8E5A"
        panel = rect(px, py, cw, ch, "#DCC9A0") + poly([(px + 8, py + ch - 8), (px + cw / 2, py + 14), (px + cw - 8, py + ch - 8)], fire)
        s += f'<g transform="rotate({turns[i]} {px + cw / 2:.0f} {py + ch / 2:.0f})">{panel}</g>'
    return s


def storeroom_racks(x, y, w, h):
    s = box(x, y, w, h, shade(OAK, 0.9))
    for i in range(1, 4):
        s += line(x, y + h * i / 4, x + w, y + h * i / 4, shade(OAK, 0.6), 6, 1)
        for j in range(6):
            s += rect(x + 14 + j * (w - 28) / 6, y + h * i / 4 - 40, (w - 28) / 6 - 10, 36, ["#E6E0D0", "#CFC6B0", "#DDBF8F"][j % 3], line=False)
    return s


def kiln(x, y, w, h):
    s = box(x, y, w, h, "#7D8388", 10) + rect(x + w * 0.15, y + h * 0.2, w * 0.7, h * 0.45, "#3A3A3A", 6)
    return s + ellipse(x + w / 2, y + h * 0.55, w * 0.25, h * 0.06, "#9A9A9A", line=False) + circle(x + w * 0.85, y + h * 0.1, 10, SCARLET)


def card_box(x, y, w, h):
    s = box(x, y + h * 0.3, w, h * 0.7, "#2F5D50")
    for i in range(4):
        s += rect(x + 14 + i * (w - 28) / 4, y + h * 0.1 - i * 4, (w - 28) / 4 - 8, h * 0.4, ["#F2E8D0", "#E9D7B0"][i % 2])
    return s + text(x + w / 2, y + h * 0.85, "PAIRS", 24, CHALK)


def green_wool(x, y, w, h):
    return path(f"M{x} {y + h / 2} q{w * 0.25} -{h * 0.5} {w * 0.5} 0 t{w * 0.5} 0", "none", "#3E8E4A", 10, 1)


def locker(x, y, w, h, label="", colour="#7E8C99", keypad=False, doodle=""):
    s = box(x, y, w, h, colour, 4)
    for i in range(4):
        s += line(x + w * 0.25, y + 30 + i * 14, x + w * 0.75, y + 30 + i * 14, shade(colour, 0.7), 4, 1)
    s += rect(x + w * 0.15, y + h * 0.18, w * 0.7, 40, CHALK if label else "#D8D8D0") + (text(x + w / 2, y + h * 0.18 + 30, label, 24) if label else "")
    s += rect(x + w * 0.8, y + h * 0.45, 14, 60, "#C0C8CE", 4)
    if keypad:
        s += keypad_panel(x + w * 0.2, y + h * 0.4, w * 0.5, h * 0.3)
    if doodle:
        s += text(x + w / 2, y + h * 0.85, doodle, 24, INK, family="DejaVu Sans", weight="normal")
    return s


def keypad_panel(x, y, w, h, worn=()):
    s = rect(x, y, w, h, "#2A333D", 8)
    kw, kh = (w - 20) / 3, (h - 20) / 4
    keys = "123456789*0#"
    for i, k in enumerate(keys):
        kx, ky = x + 10 + (i % 3) * kw, y + 10 + (i // 3) * kh
        s += rect(kx + 2, ky + 2, kw - 4, kh - 4, "#F2E6B8" if k in worn else "#9AA5AE", 3, line=False)
    return s


def exhibit_board(x, y, w, h):
    s = rect(x, y, w, h, "#4A5560") + rect(x + 20, y + 20, w - 40, h * 0.55, SEPIA)
    for i in range(6):
        s += circle(x + 70 + i * (w - 140) / 5, y + 70 + (i % 2) * 60, 26, shade(SEPIA, 0.75), line=False)
    s += rect(x + 70 + 3 * (w - 140) / 5 - 26, y + 44, 52, 52, "#14181D", 0, line=False)
    s += poly([(x + 60, y + h * 0.5), (x + w * 0.45, y + h * 0.32), (x + w - 60, y + h * 0.5)], shade(SEPIA, 0.6), line=False)
    return s + rect(x + w * 0.3, y + h * 0.7, w * 0.4, 40, CHALK) + text(x + w / 2, y + h * 0.7 + 30, "No. 7 - 1987", 24)


def catalogue_stand(x, y, w, h):
    s = line(x + w / 2, y + h * 0.4, x + w / 2, y + h, "#2A333D", 8, 1)
    s += poly([(x, y + h * 0.1), (x + w, y), (x + w, y + h * 0.45), (x, y + h * 0.5)], "#2A333D")
    s += rect(x + w * 0.15, y + h * 0.08, w * 0.7, h * 0.3, CHALK) + text(x + w / 2, y + h * 0.28, "CATALOGUE", 18)
    return s


def tote_bag(x, y, w, h):
    s = path(f"M{x + w * 0.3} {y + h * 0.3} q{w * 0.2} -{h * 0.4} {w * 0.4} 0", "none", "#C9B78E", 10, 1)
    s += poly([(x, y + h * 0.3), (x + w, y + h * 0.3), (x + w * 0.92, y + h), (x + w * 0.08, y + h)], "#D9C9A0")
    s += rect(x + w * 0.3, y + h * 0.5, w * 0.4, h * 0.22, "#8A6A3A", 6)
    for i in range(3):
        s += rect(x + w * 0.34 + i * w * 0.12, y + h * 0.54, w * 0.1, h * 0.14, "#F2E6B8", 2, line=False)
    return s


def scarf(x, y, w, h):
    return path(f"M{x} {y} q{w * 0.5} {h * 0.6} {w} {h * 0.2} l-{w * 0.1} {h * 0.8}", "none", "#3E8E4A", 22, 1)


def flyer(x, y, w, h, label="FLYER"):
    return poly([(x, y + 10), (x + w, y), (x + w - 10, y + h), (x + 6, y + h - 6)], CHALK) + text(x + w / 2, y + h / 2 + 8, label, 20)


def sketchbook(x, y, w, h):
    s = rect(x, y, w, h, "#2F3A46", 6) + rect(x + 10, y + 10, w - 20, h - 20, CHALK, line=False)
    return s + path(f"M{x + 30} {y + h * 0.6} q{w * 0.2} -{h * 0.4} {w * 0.4} 0 t{w * 0.3} -{h * 0.1}", "none", SLATE, 4) + text(x + w * 0.7, y + h - 24, "A.M. J.H.", 20)


def staff_pass(x, y, w, h):
    s = rect(x, y, w, h, CHALK, 8) + rect(x + 10, y + 10, w * 0.3, h - 20, SEPIA)
    return s + text(x + w * 0.65, y + h * 0.45, "H.MARSH", 20) + text(x + w * 0.65, y + h * 0.8, "0612", 26, SCARLET)


def casket(x, y, w, h, digits=("5", "1", "4"), label=""):
    s = box(x, y + h * 0.25, w, h * 0.75, "#6A3E22") + rect(x, y, w, h * 0.3, "#7E4C2A")
    n = len(digits)
    for i, d in enumerate(digits):
        rx = x + w * 0.5 - n * 30 + i * 60
        s += rect(rx, y + h * 0.42, 52, h * 0.36, "#E8D9B0", 4) + text(rx + 26, y + h * 0.42 + h * 0.28, "?" if d else "", 24)
    if label:
        s += text(x + w / 2, y + h * 0.2, label, 20, CHALK)
    return s


def brush_pot(x, y, w, h):
    s = rect(x, y + h * 0.4, w, h * 0.6, "#5C6F82", 8)
    for i, c in enumerate(["#D89B3C", "#8C4A3A", "#3E6A3A"]):
        s += line(x + w * (0.25 + 0.25 * i), y + h * 0.45, x + w * (0.2 + 0.3 * i), y, c, 7, 1)
    return s


def desk(x, y, w, h, colour=OAK, drawers=2):
    s = box(x, y, w, h * 0.18, shade(colour, 1.1)) + box(x + 20, y + h * 0.18, w - 40, h * 0.82, colour)
    for i in range(drawers):
        dy = y + h * 0.25 + i * h * 0.35
        s += rect(x + w * 0.6, dy, w * 0.32, h * 0.28, shade(colour, 0.85)) + rect(x + w * 0.72, dy + h * 0.12, w * 0.08, 10, OCHRE, 3)
    return s


def drawer_keypad(x, y, w, h, open_drawer=False):
    s = box(x, y, w, h, shade(OAK, 0.85))
    s += keypad_panel(x + w * 0.7, y + h * 0.15, w * 0.24, h * 0.7)
    if open_drawer:
        s += rect(x + 10, y - h * 0.5, w * 0.6, h * 0.55, shade(OAK, 0.6)) + rect(x + w * 0.18, y - h * 0.42, w * 0.22, h * 0.4, "#14181D", 10)
        s += rect(x + w * 0.2, y - h * 0.39, w * 0.18, h * 0.34, "#3A4A5A", 6, line=False)
    return s + rect(x + w * 0.25, y + h * 0.45, w * 0.3, 12, OCHRE, 4)


def phone_in_drawer(x, y, w, h):
    return rect(x, y, w, h, "#14181D", 12) + rect(x + 8, y + 14, w - 16, h - 28, "#3A4A5A", 6, line=False) + path(
        f"M{x + w * 0.25} {y + h * 0.7} L{x + w * 0.25} {y + h * 0.3} L{x + w * 0.5} {y + h * 0.5} L{x + w * 0.75} {y + h * 0.3} L{x + w * 0.75} {y + h * 0.7}",
        "none", "#C9D2D8", 4, 0.5)


def doorframe(x, y, w, h):
    """The art-room doorway seen from the corridor: jambs, lintel and the police tape across it."""
    s = rect(x, y, 60, h, OAK) + rect(x + w - 60, y, 60, h, OAK) + rect(x, y, w, 60, shade(OAK, 1.1))
    s += poly([(x - 20, y + h * 0.3), (x + w + 20, y + h * 0.5), (x + w + 20, y + h * 0.56), (x - 20, y + h * 0.36)], "#E8C840")
    s += poly([(x - 20, y + h * 0.52), (x + w + 20, y + h * 0.34), (x + w + 20, y + h * 0.4), (x - 20, y + h * 0.58)], "#E8C840")
    return s + text(x + w * 0.25, y + h * 0.395, "POLICE LINE", 26, INK) + text(x + w * 0.78, y + h * 0.395, "POLICE LINE", 26, INK)


def ceiling_lamp(x, y, w, h):
    return line(x + w / 2, 0, x + w / 2, y + h * 0.5, "#14181D", 4) + poly([(x, y + h), (x + w, y + h), (x + w * 0.7, y + h * 0.5), (x + w * 0.3, y + h * 0.5)], "#C9D2D8") + ellipse(x + w / 2, y + h + 6, w * 0.3, 8, "#FFF3D6", line=False)


def clay_bins(x, y, w, h):
    s = ""
    for i, c in enumerate(["#9A6A4A", "#B08A6A", "#7A5A4A"]):
        bx = x + i * w / 3
        s += box(bx + 6, y + h * 0.2, w / 3 - 12, h * 0.8, "#5C6F82", 6) + ellipse(bx + w / 6, y + h * 0.2, w / 6 - 6, 14, c) + text(bx + w / 6, y + h * 0.7, "CLAY", 20, CHALK)
    return s
