"""Things of the staff wing, the Director's office, Jess's attic and Alex's room (see objects.py)."""
from svg import (INK, SLATE, CHALK, OAK, OCHRE, BRICK, SCARLET, SEPIA, box, rect, poly, circle, ellipse, line, path,
                 text, shade)
from objects import keypad_panel


def plaque(x, y, w, h, title, sub=""):
    s = rect(x, y, w, h, "#B08A3E", 6) + rect(x + 8, y + 8, w - 16, h - 16, "#C9A24E", 4, line=False)
    return s + text(x + w / 2, y + h * 0.45, title, 24, INK) + (text(x + w / 2, y + h * 0.8, sub, 22, INK) if sub else "")


def trophy_cabinet(x, y, w, h, years=("1969", "2003", "1954", "1987")):
    s = box(x, y, w, h, OAK) + rect(x + 14, y + 14, w - 28, h * 0.78, "#BFD3DE", 0)
    for i, yr in enumerate(years):
        cx = x + w * (0.16 + 0.225 * i)
        s += poly([(cx - 32, y + h * 0.25), (cx + 32, y + h * 0.25), (cx + 14, y + h * 0.5), (cx - 14, y + h * 0.5)], OCHRE)
        s += rect(cx - 20, y + h * 0.5, 40, h * 0.12, shade(OCHRE, 0.7)) + text(cx, y + h * 0.75, yr, 24)
    return s


def bench(x, y, w, h):
    return box(x, y, w, h * 0.3, OAK) + rect(x + 20, y + h * 0.3, 20, h * 0.7, shade(OAK, 0.7)) + rect(x + w - 40, y + h * 0.3, 20, h * 0.7, shade(OAK, 0.7))


def stairs(x, y, w, h):
    s = ""
    for i in range(6):
        s += rect(x + i * w * 0.08, y + h - (i + 1) * h / 6, w - i * w * 0.16, h / 6, shade(OAK, 0.8 + i * 0.05))
    return s + line(x, y + h, x + w * 0.45, y, "#5A3E26", 8, 1) + text(x + w / 2, y - 16, "UP", 26, CHALK)


def passage(x, y, w, h, label):
    return rect(x, y, w, h, "#2A333D") + rect(x + 12, y + 12, w - 24, h - 12, "#3D4A57", line=False) + text(x + w / 2, y - 14, label, 24, CHALK)


def lodge_window(x, y, w, h):
    return rect(x, y, w, h, OAK) + rect(x + 14, y + 14, w - 28, h * 0.7, "#D9C79A") + text(x + w / 2, y + h - 18, "PORTER", 24, CHALK)


def newspaper_sudoku(x, y, w, h):
    s = poly([(x, y + 10), (x + w, y), (x + w, y + h), (x + 6, y + h)], "#E4E0D4")
    gx, gy, cell = x + w * 0.15, y + h * 0.15, min(w, h) * 0.11
    for r in range(6):
        for c in range(6):
            shaded = (r, c) in ((0, 1), (2, 3), (4, 5))
            s += rect(gx + c * cell, gy + r * cell, cell, cell, "#B9B2A0" if shaded else "#F6F3EA", 0, line=False)
    for i in range(7):
        s += line(gx, gy + i * cell, gx + 6 * cell, gy + i * cell, INK, 2) + line(gx + i * cell, gy, gx + i * cell, gy + 6 * cell, INK, 2)
    return s + text(x + w / 2, y + h - 14, "SUDOKU", 22)


def key_cabinet(x, y, w, h, open_=False):
    s = box(x, y, w, h, "#6F7A84", 4)
    if open_:
        s += rect(x + 12, y + 12, w - 24, h - 24, "#3A434C", 2)
        for i in range(6):
            s += circle(x + 40 + (i % 3) * (w - 80) / 2, y + 50 + (i // 3) * 80, 6, "#C0C8CE")
    else:
        s += keypad_panel(x + w * 0.3, y + h * 0.3, w * 0.4, h * 0.4) + text(x + w / 2, y + h * 0.2, "KEYS", 24, CHALK)
    return s


def book(x, y, w, h, colour="#3A4A6A", label=""):
    s = rect(x, y, w, h, colour, 4) + rect(x + w * 0.08, y + 8, w * 0.84, h - 16, CHALK, 2, line=False)
    return s + line(x + w / 2, y + 8, x + w / 2, y + h - 8, INK, 3) + (text(x + w / 2, y + h + 28, label, 22, CHALK) if label else "")


def small_drawer(x, y, w, h):
    return box(x, y, w, h, shade(OAK, 0.9)) + rect(x + w * 0.4, y + h * 0.4, w * 0.2, 14, OCHRE, 4)


def kettle(x, y, w, h):
    return ellipse(x + w / 2, y + h * 0.6, w * 0.42, h * 0.38, "#C0C8CE") + line(x + w * 0.85, y + h * 0.5, x + w, y + h * 0.3, "#C0C8CE", 10, 1) + rect(x + w * 0.35, y + h * 0.1, w * 0.3, h * 0.14, INK, 4)


def waste_bin(x, y, w, h):
    s = poly([(x, y), (x + w, y), (x + w * 0.85, y + h), (x + w * 0.15, y + h)], "#5C6F82")
    for i in range(1, 4):
        s += line(x + w * i / 4, y + 6, x + w * (0.15 + 0.7 * i / 4), y + h - 6, shade(SLATE, 0.7), 3)
    return s + poly([(x + w * 0.2, y + 4), (x + w * 0.5, y - 18), (x + w * 0.7, y + 4)], "#E4E0D4")


def long_table(x, y, w, h):
    s = poly([(x + w * 0.1, y), (x + w * 0.9, y), (x + w, y + h), (x, y + h)], shade(OAK, 1.1))
    for i in range(6):
        cx = x + w * (0.15 + i * 0.14)
        s += ellipse(cx, y + h * 0.5, 34, 16, CHALK) + ellipse(cx + 20, y + h * 0.3, 10, 14, "#9FB3C8")
    return s


def whiteboard(x, y, w, h):
    s = rect(x, y, w, h, "#9AA5AE") + rect(x + 10, y + 10, w - 20, h - 20, "#F6F6F2", line=False)
    for i in range(5):
        s += circle(x + w * (0.2 + 0.15 * i), y + h * 0.5, 22, "none")
    return s + path(f"M{x + 30} {y + h * 0.8} q{w * 0.3} -40 {w * 0.6} 10", "none", "#7A9AC0", 8, 0.5) + text(x + w / 2, y + 44, "SEATING", 26, SLATE)


def pigeonholes(x, y, w, h):
    s = box(x, y, w, h, OAK)
    for r in range(3):
        for c in range(4):
            s += rect(x + 12 + c * (w - 24) / 4, y + 12 + r * (h * 0.6) / 3, (w - 24) / 4 - 8, h * 0.6 / 3 - 8, shade(OAK, 0.5), line=False)
    for i in range(3):
        s += rect(x + w * 0.3 + i * w * 0.14, y + h * 0.74, w * 0.12, h * 0.18, "#F2E6B8", 3)
    return s


def phone_list(x, y, w, h):
    s = rect(x, y, w, h, CHALK) + text(x + w / 2, y + 34, "EXT.", 24)
    for i, t in enumerate(["305", "101", "2178"]):
        s += text(x + w / 2, y + 70 + i * 32, t, 22)
    return s


def copier(x, y, w, h):
    s = box(x, y + h * 0.2, w, h * 0.8, "#D8DCDF", 6) + rect(x + w * 0.1, y, w * 0.8, h * 0.24, "#B8C0C6", 4)
    s += keypad_panel(x + w * 0.68, y + h * 0.3, w * 0.24, h * 0.3) + rect(x + w * 0.1, y + h * 0.35, w * 0.5, 16, INK, 2, line=False)
    return s + rect(x + w * 0.12, y + h * 0.55, w * 0.3, h * 0.14, "#F2E28A") + text(x + w * 0.27, y + h * 0.55 + 26, "PIN?", 20)


def noticeboard(x, y, w, h):
    s = rect(x, y, w, h, "#B98B5E") + rect(x + 30, y + 20, w * 0.5, h * 0.75, "#F6F3EA") + text(x + 30 + w * 0.25, y + 60, "THE OWL", 24)
    for r in range(4):
        for c in range(4):
            s += rect(x + 50 + c * 30, y + 80 + r * 30, 26, 26, "#14181D" if (r + c) % 3 == 0 else "#FFFFFF", 0, line=False)
    return s + rect(x + w * 0.65, y + 40, w * 0.28, h * 0.35, "#9FB3C8") + rect(x + w * 0.62, y + h * 0.55, w * 0.3, h * 0.3, "#F2E28A")


def periodic_poster(x, y, w, h):
    s = rect(x, y, w, h, "#F6F3EA")
    for r in range(5):
        for c in range(9):
            if r == 0 and 0 < c < 8:
                continue
            s += rect(x + 14 + c * (w - 28) / 9, y + 20 + r * (h * 0.55) / 5, (w - 28) / 9 - 4, h * 0.55 / 5 - 4, ["#9FB3C8", "#D8C08A", "#B9D3A0"][c % 3], 0, line=False)
    return s


def constants_box(x, y, w, h):
    return rect(x, y, w, h, "#FFF8DC") + text(x + w / 2, y + h * 0.6, "c = 299 800 000", 22)


def charity_box(x, y, w, h):
    s = box(x, y + h * 0.2, w, h * 0.8, SCARLET, 6) + rect(x + w * 0.3, y + h * 0.22, w * 0.4, 10, INK, 3, line=False)
    return s + text(x + w / 2, y + h * 0.65, "CHARITY", 22, CHALK) + rect(x + w * 0.35, y, w * 0.3, h * 0.25, "#B9D3A0", 2)


def sink_mugs(x, y, w, h):
    s = box(x, y + h * 0.4, w, h * 0.6, "#C0C8CE", 4) + rect(x + 20, y + h * 0.42, w - 40, h * 0.2, "#8A949C", 4)
    for i, c in enumerate(["#C8362B", "#3F7FA8", "#E9E4D8"]):
        s += rect(x + 40 + i * w * 0.22, y + h * 0.1, w * 0.16, h * 0.34, c, 6)
    return s + rect(x + 40 + 2 * w * 0.22, y + h * 0.02, w * 0.16, h * 0.12, "#F2E28A")


def mug(x, y, w, h):
    return rect(x, y + h * 0.2, w * 0.75, h * 0.8, CHALK, 8) + path(f"M{x + w * 0.75} {y + h * 0.4} q{w * 0.3} 0 0 {h * 0.35}", "none", INK, 8) + rect(x + w * 0.05, y, w * 0.6, h * 0.3, "#F2E28A")


def biscuit_tin(x, y, w, h):
    return ellipse(x + w / 2, y + h * 0.7, w / 2, h * 0.3, "#3E6A8A") + rect(x, y + h * 0.3, w, h * 0.4, "#3E6A8A", line=False) + ellipse(x + w / 2, y + h * 0.3, w / 2, h * 0.28, "#5A8AAA") + text(x + w / 2, y + h * 0.38, "BISCUITS", 18, CHALK)


def staff_photos(x, y, w, h, empty_index=-1, filled=False, first_year=1950, count=6):
    """A row of black-framed staff photographs, one a decade."""
    s = ""
    fw = w / count
    for i in range(count):
        fx = x + i * fw
        s += rect(fx + 10, y, fw - 20, h, "#14181D") + rect(fx + 20, y + 10, fw - 40, h - 44, SEPIA)
        s += text(fx + fw / 2, y + h - 10, str(first_year + i * 10), 22, CHALK)
        for j in range(3):
            s += circle(fx + 20 + (j + 0.5) * (fw - 40) / 3, y + h * 0.4, min(14, (fw - 40) / 7), shade(SEPIA, 0.7), line=False)
    return s


def coat(x, y, w, h, colour="#6A6E72"):
    return line(x + w / 2, y, x + w / 2, y + 20, INK, 4) + poly([(x + w * 0.3, y + 20), (x + w * 0.7, y + 20), (x + w, y + h), (x, y + h)], colour) + line(x + w / 2, y + 40, x + w / 2, y + h, shade(colour, 0.7), 4)


def reagent_rack(x, y, w, h):
    s = box(x, y + h * 0.75, w, h * 0.25, OAK)
    for i, label in enumerate(["K", "Na", "Cl", "Mg"]):
        bx = x + 20 + i * (w - 40) / 4
        s += rect(bx + 6, y + h * 0.15, (w - 40) / 4 - 12, h * 0.62, "#6A3E22", 10) + rect(bx + 18, y, (w - 40) / 4 - 36, h * 0.18, INK, 3)
        s += rect(bx + 12, y + h * 0.35, (w - 40) / 4 - 24, 40, CHALK) + text(bx + (w - 40) / 8, y + h * 0.35 + 30, label, 24)
    return s


def prepaid_phone(x, y, w, h):
    s = rect(x, y, w, h, "#2A333D", 10) + rect(x + 10, y + 12, w - 20, h * 0.35, "#9AB07A", 4, line=False)
    for i in range(9):
        s += rect(x + 14 + (i % 3) * (w - 28) / 3, y + h * 0.55 + (i // 3) * h * 0.14, (w - 28) / 3 - 6, h * 0.11, "#9AA5AE", 3, line=False)
    return s


def portrait_frame(x, y, w, h, colour="#5C6F82"):
    s = rect(x, y, w, h, "#B08A3E") + rect(x + 16, y + 16, w - 32, h - 32, shade(colour, 0.8))
    return s + ellipse(x + w / 2, y + h * 0.42, w * 0.18, h * 0.18, "#D9B99A") + poly([(x + w * 0.2, y + h - 16), (x + w * 0.5, y + h * 0.6), (x + w * 0.8, y + h - 16)], INK)


def carved_box(x, y, w, h):
    s = box(x, y, w, h, "#5A3422") + text(x + w / 2, y + 30, "THE YEAR...", 18, CHALK)
    for i in range(4):
        s += rect(x + 16 + i * (w - 32) / 4, y + h * 0.45, (w - 32) / 4 - 8, h * 0.4, "#E8D9B0", 4)
    return s


def wall_safe(x, y, w, h):
    s = rect(x, y, w, h, "#4A4F55", 6) + circle(x + w * 0.35, y + h / 2, min(w, h) * 0.2, "#8A9096")
    s += keypad_panel(x + w * 0.62, y + h * 0.2, w * 0.3, h * 0.6)
    # The landscape swung aside on its hinge: sky, two hills and a river.
    s += poly([(x - w * 0.9, y - 20), (x - 10, y - 10), (x - 10, y + h + 10), (x - w * 0.9, y + h + 30)], "#B08A3E")
    s += poly([(x - w * 0.86, y - 6), (x - 22, y + 2), (x - 22, y + h * 0.55), (x - w * 0.86, y + h * 0.5)], "#A9C1D3", line=False)
    s += poly([(x - w * 0.86, y + h * 0.5), (x - w * 0.6, y + h * 0.3), (x - w * 0.3, y + h * 0.55), (x - 22, y + h * 0.4), (x - 22, y + h - 2), (x - w * 0.86, y + h + 16)], "#6E8E5A", line=False)
    return s + path(f"M{x - w * 0.7} {y + h + 10} q{w * 0.2} -{h * 0.3} {w * 0.55} -{h * 0.45}", "none", "#5A8AAA", 8, 1)


def glass_cabinet(x, y, w, h):
    s = box(x, y, w, h, OAK) + rect(x + 16, y + 16, w - 32, h * 0.62, "#BFD3DE", 0)
    s += rect(x + 40, y + h * 0.3, w - 80, h * 0.2, CHALK) + rect(x + 20, y + h * 0.8, w - 40, h * 0.12, "#2A333D", 4)
    for i in range(8):
        s += rect(x + 28 + i * (w - 56) / 8, y + h * 0.82, (w - 56) / 8 - 6, h * 0.08, "#9AA5AE", 2, line=False)
    return s


def certificate(x, y, w, h):
    return rect(x, y, w, h, "#B08A3E") + rect(x + 10, y + 10, w - 20, h - 20, "#F6F0DA", line=False) + circle(x + w / 2, y + h * 0.7, 16, SCARLET, line=False)


def bookshelf(x, y, w, h):
    s = box(x, y, w, h, shade(OAK, 0.8))
    for r in range(3):
        for i in range(9):
            s += rect(x + 14 + i * (w - 28) / 9, y + 14 + r * h / 3, (w - 28) / 9 - 4, h / 3 - 24, ["#8C4A3A", "#3E5A6A", "#6E8E5A", "#B08A3E"][(i + r) % 4], 0, line=False)
    return s


def monitor(x, y, w, h, label="LOGIN"):
    s = rect(x, y, w, h * 0.75, "#2A333D", 8) + rect(x + 14, y + 14, w - 28, h * 0.75 - 28, "#3E6A8A", 4, line=False)
    return s + rect(x + w * 0.42, y + h * 0.75, w * 0.16, h * 0.15, "#2A333D") + rect(x + w * 0.25, y + h * 0.9, w * 0.5, h * 0.1, "#2A333D") + text(x + w / 2, y + h * 0.42, label, 28, CHALK)


def usb_port(x, y, w, h):
    return rect(x, y, w, h, "#9AA5AE", 6) + rect(x + w * 0.3, y + h * 0.35, w * 0.4, h * 0.3, INK, 2, line=False) + text(x + w / 2, y + h + 26, "KEY", 22, CHALK)


def desk_phone(x, y, w, h):
    s = box(x, y + h * 0.3, w, h * 0.7, "#2A333D", 8) + rect(x - 10, y, w + 20, h * 0.3, "#3A434C", 20)
    for i in range(12):
        s += rect(x + w * 0.15 + (i % 3) * w * 0.25, y + h * 0.4 + (i // 3) * h * 0.13, w * 0.18, h * 0.1, "#9AA5AE", 2, line=False)
    return s


def card(x, y, w, h, label=""):
    return rect(x, y, w, h, "#F6F0DA") + (text(x + w / 2, y + h * 0.65, label, 20) if label else "")


def envelope_phone(x, y, w, h):
    s = box(x, y, w, h, shade(OAK, 0.9)) + rect(x + w * 0.1, y - h * 0.4, w * 0.5, h * 0.5, "#E8D9B0")
    return s + rect(x + w * 0.25, y - h * 0.6, w * 0.22, h * 0.5, "#14181D", 8) + text(x + w * 0.35, y + h * 0.7, "A.M.", 22, CHALK)


def hatch(x, y, w, h, open_=False):
    if open_:
        s = rect(x, y, w, h * 0.5, "#14181D")
        for i in range(6):
            s += line(x + w * 0.2, y + i * h * 0.16, x + w * 0.8, y + i * h * 0.16, OAK, 8, 1)
        return s + line(x + w * 0.2, y, x + w * 0.15, y + h, OAK, 10, 1) + line(x + w * 0.8, y, x + w * 0.85, y + h, OAK, 10, 1)
    return rect(x, y, w, h * 0.5, shade(OAK, 0.9)) + circle(x + w / 2, y + h * 0.5 + 20, 18, "none") + line(x + w / 2, y + h * 0.5, x + w / 2, y + h * 0.5 + 4, INK)


def pole_hook(x, y, w, h):
    return rect(x, y, w, h * 0.2, OAK) + path(f"M{x + w / 2} {y + h * 0.2} l0 {h * 0.3} q0 {h * 0.2} {w * 0.3} {h * 0.2}", "none", "#9AA5AE", 8, 1) + text(x + w / 2, y + h + 20, "POLE", 20, CHALK)


def bed(x, y, w, h, colour="#7A8FB0"):
    s = box(x, y + h * 0.35, w, h * 0.65, OAK) + rect(x + 10, y + h * 0.2, w - 20, h * 0.35, colour, 20)
    return s + ellipse(x + w * 0.18, y + h * 0.25, w * 0.14, h * 0.14, CHALK)


def guitar(x, y, w, h):
    s = ellipse(x + w / 2, y + h * 0.75, w * 0.45, h * 0.22, "#B0743A") + ellipse(x + w / 2, y + h * 0.48, w * 0.33, h * 0.16, "#B0743A")
    return s + circle(x + w / 2, y + h * 0.72, w * 0.12, "#3A2A20") + rect(x + w * 0.44, y, w * 0.12, h * 0.42, "#5A3E26")


def chest(x, y, w, h):
    s = box(x, y + h * 0.25, w, h * 0.75, "#7A4A2A") + rect(x, y, w, h * 0.3, "#8A5A34", 10)
    return s + keypad_panel(x + w * 0.38, y + h * 0.4, w * 0.24, h * 0.5)


def morse_poster(x, y, w, h):
    s = rect(x, y, w, h, "#F6F3EA") + text(x + w / 2, y + 40, "MORSE", 28)
    for i, t in enumerate(["A .-  B -...", "I ..  L .-..", "M --  P .--."]):
        s += text(x + w / 2, y + 90 + i * 40, t, 22, INK, weight="normal")
    return s


def pinned_note(x, y, w, h, label=".-.. .. -- .--."):
    return poly([(x, y + 8), (x + w, y), (x + w - 6, y + h), (x + 4, y + h - 4)], "#F2E28A") + circle(x + w / 2, y + 12, 8, SCARLET) + text(x + w / 2, y + h * 0.7, label, 22)


def bracelet(x, y, w, h):
    s = ellipse(x + w / 2, y + h / 2, w * 0.42, h * 0.3, "none")
    for i, (c, l) in enumerate(zip(["#C8362B", "#3F7FA8", "#D89B3C", "#3E8E4A"], "CARA")):
        bx = x + w * (0.2 + 0.2 * i)
        s += circle(bx, y + h * 0.72, 20, c) + text(bx, y + h * 0.72 + 8, l, 20, CHALK)
    return s


def pillow(x, y, w, h):
    return ellipse(x + w / 2, y + h / 2, w / 2, h / 2, "#E8E2F0") + ellipse(x + w * 0.55, y + h * 0.55, w * 0.2, h * 0.15, "#D0C8E0", line=False)


def sock(x, y, w, h):
    return path(f"M{x + w * 0.3} {y} l0 {h * 0.6} q0 {h * 0.35} {w * 0.4} {h * 0.35} l{w * 0.25} 0", "none", "#C8362B", 22, 1)


def toolbox(x, y, w, h):
    s = box(x, y + h * 0.3, w, h * 0.7, SCARLET, 6) + path(f"M{x + w * 0.3} {y + h * 0.3} l0 -{h * 0.2} l{w * 0.4} 0 l0 {h * 0.2}", "none", INK, 8)
    for i in range(3):
        s += rect(x + w * 0.22 + i * w * 0.2, y + h * 0.45, w * 0.16, h * 0.32, "#E8D9B0", 4)
    return s + text(x + w * 0.85, y + h * 0.9, "owl", 18, CHALK)


def owl(cx, cy, r, colour="#B08A3E"):
    s = ellipse(cx, cy, r, r * 1.2, colour) + circle(cx - r * 0.4, cy - r * 0.3, r * 0.32, CHALK) + circle(cx + r * 0.4, cy - r * 0.3, r * 0.32, CHALK)
    return s + circle(cx - r * 0.4, cy - r * 0.3, r * 0.12, INK, line=False) + circle(cx + r * 0.4, cy - r * 0.3, r * 0.12, INK, line=False) + poly([(cx - 6, cy), (cx + 6, cy), (cx, cy + 10)], OCHRE, line=False)


def owl_wall(x, y, w, h):
    s = ""
    for i in range(8):
        px, py = x + (i % 4) * w / 4, y + (i // 4) * h / 2
        s += rect(px + 8, py + 8, w / 4 - 16, h / 2 - 16, CHALK) + owl(px + w / 8, py + h / 4, min(w, h) * 0.07, SLATE)
    return s


def sticker_map(x, y, w, h):
    s = rect(x, y, w, h, "#F2E8D0")
    for i in range(4):
        s += owl(x + w * (0.15 + 0.23 * i), y + h * 0.3, 16, OCHRE)
    for i in range(2):
        s += owl(x + w * (0.3 + 0.4 * i), y + h * 0.72, 16, "#3E8E4A")
    return s


def wardrobe(x, y, w, h):
    return box(x, y, w, h, OAK) + line(x + w / 2, y + 10, x + w / 2, y + h - 10, shade(OAK, 0.6), 4) + circle(x + w * 0.45, y + h / 2, 8, OCHRE) + circle(x + w * 0.55, y + h / 2, 8, OCHRE)


def owl_keypad_drawer(x, y, w, h):
    s = box(x, y, w, h, shade(OAK, 0.9))
    for i in range(9):
        s += rect(x + w * 0.55 + (i % 3) * w * 0.13, y + h * 0.12 + (i // 3) * h * 0.27, w * 0.11, h * 0.22, CHALK, 4) + owl(x + w * 0.605 + (i % 3) * w * 0.13, y + h * 0.23 + (i // 3) * h * 0.27, 9, OCHRE)
    return s


def pencil_cup(x, y, w, h):
    s = rect(x, y + h * 0.4, w, h * 0.6, "#3F7FA8", 6)
    for i, c in enumerate(["#D89B3C", "#C8362B", "#3E8E4A"]):
        s += line(x + w * (0.25 + 0.25 * i), y + h * 0.45, x + w * (0.2 + 0.3 * i), y, c, 8, 1)
    return s


def note(x, y, w, h, label="", colour="#F6F0DA", size=20):
    return poly([(x, y + 6), (x + w, y), (x + w - 4, y + h), (x + 3, y + h - 3)], colour) + (text(x + w / 2, y + h * 0.6, label, size) if label else "")


def photo_1987(x, y, w, h, whole=False):
    """Exhibit 7's twin on the staff wall: the Hidden Garden, May 1987. Empty, it is a pale square in a black frame;
    whole again, the glasshouse, the staff and pupils, the DANGER crate and young Price's face lit."""
    s = rect(x, y, w, h, "#14181D")
    if not whole:
        return s + rect(x + 18, y + 18, w - 36, h - 70, "#D9CDB0") + text(x + w / 2, y + h - 18, "1987", 26, CHALK)
    s += rect(x + 18, y + 18, w - 36, h - 70, SEPIA)
    s += poly([(x + 40, y + h * 0.55), (x + w * 0.5, y + 40), (x + w - 40, y + h * 0.55)], shade(SEPIA, 1.3))
    for i in range(7):
        px = x + 50 + i * (w - 100) / 6
        s += circle(px, y + h * 0.5, 16, shade(SEPIA, 0.7), line=False) + rect(px - 14, y + h * 0.5 + 16, 28, 40, shade(SEPIA, 0.6), line=False)
    fx = x + 50 + 5 * (w - 100) / 6
    s += circle(fx, y + h * 0.5, 26, "#F2D9A0", line=False, opacity=0.55) + circle(fx, y + h * 0.5, 16, "#E8C890", line=False)
    s += rect(fx + 20, y + h * 0.62, 60, 40, "#5A4A2A") + text(fx + 50, y + h * 0.62 + 28, "DANGER", 14, CHALK)
    return s + text(x + w / 2, y + h - 18, "L. Price, student teacher", 26, "#F2D9A0")


def keyboard(x, y, w, h):
    s = rect(x, y, w, h, "#2A333D", 6)
    for r in range(3):
        for c in range(12):
            s += rect(x + 8 + c * (w - 16) / 12, y + 8 + r * (h - 16) / 3, (w - 16) / 12 - 3, (h - 16) / 3 - 3, "#9AA5AE", 2, line=False)
    return s


def science_wing(x, y, w, h):
    """The dark science wing across the yard, seen through the kitchenette window."""
    s = rect(x + w * 0.1, y + h * 0.35, w * 0.8, h * 0.65, "#1A2430", line=False)
    for i in range(5):
        s += rect(x + w * (0.16 + 0.14 * i), y + h * 0.5, w * 0.08, h * 0.16, "#2E3A48", line=False)
    return s + poly([(x + w * 0.1, y + h * 0.35), (x + w * 0.5, y + h * 0.15), (x + w * 0.9, y + h * 0.35)], "#1A2430", line=False)
