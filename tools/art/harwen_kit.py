"""Harwen's palette and the pieces its screens share: room shells, exterior backdrops and the small drawn things
(contact-sheet strips, keypads, number strips) that recur from room to room."""
import math
import random

from svgkit import Canvas, INK

MOSS, PEAT, FOG, TEAL, AMBER, CASTOR, VIOLET = "#3E5A3A", "#4A3A2A", "#B9C2BE", "#1E3440", "#E0A246", "#8E2430", "#7B4FA0"
PAPER, CREAM, BRASS, STEEL, DARK = "#EFE8D6", "#F3E9CF", "#C9A24A", "#7C8A92", "#202A30"


def shade(hex_color, k):
    """Lighter (k > 0) or darker (k < 0) version of a colour, for two-tone cel shading."""
    r, g, b = (int(hex_color[i:i + 2], 16) for i in (1, 3, 5))
    if k >= 0:
        r, g, b = (int(v + (255 - v) * k) for v in (r, g, b))
    else:
        r, g, b = (int(v * (1 + k)) for v in (r, g, b))
    return f"#{r:02X}{g:02X}{b:02X}"


def screen():
    return Canvas(1920, 1080)


def room(c, wall, floor, ceiling, side=None, back=(250, 110, 1670, 720)):
    """A box room seen from its open front: back wall, two side walls, floor and ceiling."""
    x0, y0, x1, y1 = back
    side = side or shade(wall, -0.25)
    c.rect(0, 0, 1920, 1080, shade(wall, -0.5), line=False)
    c.poly([(0, 0), (1920, 0), (x1, y0), (x0, y0)], ceiling)
    c.poly([(0, 0), (x0, y0), (x0, y1), (0, 1080)], side)
    c.poly([(1920, 0), (1920, 1080), (x1, y1), (x1, y0)], side)
    c.poly([(0, 1080), (x0, y1), (x1, y1), (1920, 1080)], floor)
    c.rect(x0, y0, x1 - x0, y1 - y0, wall)


def floorboards(c, color, back=(250, 720, 1670)):
    x0, y, x1 = back
    for i in range(1, 9):
        t = i / 9
        c.line(x0 + (x1 - x0) * t, y, -200 + 2320 * t, 1080, shade(color, -0.3), 3, 0.6)


def wall_panels(c, x0, y0, x1, y1, color, n=6):
    w = (x1 - x0) / n
    for i in range(n):
        c.rect(x0 + i * w + 18, y0 + 18, w - 36, y1 - y0 - 36, shade(color, 0.06), line=shade(color, -0.35), width=3)


def stripes(c, x0, y0, x1, y1, color, step=60, width=18):
    x = x0
    while x < x1:
        c.rect(x, y0, min(width, x1 - x), y1 - y0, color, line=False)
        x += step


def sky(c, top, bottom, horizon=700):
    c.vgrad(0, 0, 1920, horizon, top, bottom)


def ground(c, color, y=700, far=None):
    c.rect(0, y, 1920, 1080 - y, color, line=False)
    if far:
        c.rect(0, y, 1920, 40, far, line=False)


def birch(c, x, base, h, w=34):
    c.rect(x - w / 2, base - h, w, h, "#E8E4DA")
    rnd = random.Random(int(x * 7 + h))
    for k in range(int(h / 60)):
        yy = base - h + 30 + k * 60 + rnd.randint(-10, 10)
        c.rect(x - w / 2 + rnd.randint(0, 8), yy, rnd.randint(10, 22), 7, "#2A2A2A", line=False)


def pine(c, x, base, h, color="#1F3A2E"):
    c.rect(x - 12, base - h * 0.25, 24, h * 0.25, PEAT)
    for k in range(4):
        w = h * (0.42 - k * 0.08)
        top = base - h * 0.2 - k * h * 0.2
        c.poly([(x - w, top), (x + w, top), (x, top - h * 0.35)], shade(color, 0.05 * k))


def fog_band(c, y, opacity=0.35):
    c.rect(0, y, 1920, 70, FOG, line=False, opacity=opacity)
    c.ellipse(500, y + 20, 520, 45, FOG, line=False, opacity=opacity * 0.8)
    c.ellipse(1450, y + 45, 600, 40, FOG, line=False, opacity=opacity * 0.8)


def rain(c, x0, y0, x1, y1, n=40, seed=3):
    rnd = random.Random(seed)
    for _ in range(n):
        x, y = rnd.uniform(x0, x1 - 10), rnd.uniform(y0, y1 - 50)
        c.line(x, y, x - 8, y + 40, "#B9C2BE", 2, 0.45)


def window(c, x, y, w, h, glass, frame="#5A4A38", night=True):
    c.rect(x - 10, y - 10, w + 20, h + 20, frame)
    c.rect(x, y, w, h, glass)
    c.line(x + w / 2, y, x + w / 2, y + h, frame, 8, 1)
    c.line(x, y + h / 2, x + w, y + h / 2, frame, 8, 1)


def still(c, name, x, y, rot=0, tint="#3A3230"):
    """One strip of Theo's contact sheet lying in the scene: a dark film strip with sprocket holes and two frames."""
    w, h = 130, 64
    y = min(y, 790)  # the tap area must stay above the banner band
    cx, cy = x + w / 2, y + h / 2
    c.group(f"rotate({rot} {cx} {cy})")
    c.rect(x, y, w, h, "#1A1614")
    for k in range(7):
        c.rect(x + 6 + k * 18, y + 5, 9, 7, "#E8E0CC", line=False)
        c.rect(x + 6 + k * 18, y + h - 12, 9, 7, "#E8E0CC", line=False)
    c.rect(x + 8, y + 16, 54, 32, shade(tint, 0.35), width=2)
    c.rect(x + 68, y + 16, 54, 32, shade(tint, 0.2), width=2)
    c.circle(x + 35, y + 30, 8, shade(tint, 0.6), line=False)
    c.circle(x + 95, y + 30, 8, shade(tint, 0.55), line=False)
    c.end()
    c.glow(cx, cy, 95, "#FFF3D6", 0.25)
    c.tap(name, x - 30, y - 35, w + 60, h + 70)


def keypad(c, x, y, w=90, h=120, body=DARK, keys="#9AA6AC", lit=None):
    c.rect(x, y, w, h, body, rx=8)
    c.rect(x + 10, y + 10, w - 20, 22, lit or "#0F1A12", rx=3)
    for r in range(4):
        for k in range(3):
            c.rect(x + 12 + k * (w - 24) / 3, y + 40 + r * (h - 48) / 4, (w - 24) / 3 - 6, (h - 48) / 4 - 5, keys, width=1.5, rx=2)


def strips(c, x, y, digits, cell=40, color=PAPER):
    """Sliding number strips of a lock, showing one reading."""
    for i, d in enumerate(digits):
        c.rect(x + i * (cell + 8), y, cell, cell * 1.4, color, rx=4)
        c.text(x + i * (cell + 8) + cell / 2, y + cell * 0.95, d, size=cell * 0.7)


def label(c, x, y, text, size=26, fill=PAPER, color=INK, pad=12, rot=0):
    """A legible paper label centred on (x, y)."""
    w = len(text) * size * 0.62 + pad * 2
    h = size + pad * 1.4
    c.group(f"rotate({rot} {x} {y})")
    c.rect(x - w / 2, y - h / 2, w, h, fill, width=2)
    c.text(x, y + size * 0.35, text, size=size, color=color)
    c.end()


def lamp_glow(c, x, y, r=260, color=AMBER, opacity=0.45):
    c.glow(x, y, r, color, opacity)


def vignette(c, opacity=0.35):
    gid = c.uid("vg")
    c.defs.append(f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.75"><stop offset="0.6" stop-color="#000" stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity="{opacity}"/></radialGradient>')
    c.raw(f'<rect x="0" y="0" width="1920" height="1080" fill="url(#{gid})"/>')


def door(c, x, y, w, h, color, knob=BRASS, panels=True, open_to=None, inside="#2A1E14"):
    """A door in its frame; open_to draws it ajar with the room beyond coloured `open_to`."""
    c.rect(x - 14, y - 14, w + 28, h + 14, shade(color, -0.35))
    if open_to:
        c.rect(x, y, w, h, open_to)
        c.poly([(x, y), (x + w * 0.28, y + 26), (x + w * 0.28, y + h - 10), (x, y + h)], color)
        return
    c.rect(x, y, w, h, color)
    if panels:
        c.rect(x + w * 0.14, y + h * 0.07, w * 0.72, h * 0.36, shade(color, 0.1), width=2)
        c.rect(x + w * 0.14, y + h * 0.52, w * 0.72, h * 0.4, shade(color, 0.1), width=2)
    c.circle(x + w * 0.85, y + h * 0.53, 10, knob)
