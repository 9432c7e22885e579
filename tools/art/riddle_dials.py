"""Writes the pictures of the dial and pattern-lock riddle layouts under content-src/art/Riddles (run from the
repository root: `python3 tools/art/riddle_dials.py`, then `dotnet run --project tools/ContentTool -- build`).
Each turning picture is drawn with its characters where the game reads them: a cryptex ring shows digit d at
36 * (d - 1) degrees counter-clockwise from its top; a studio ring shows character i at i * 360 / k degrees
clockwise from its top; the reading mark of both is straight above the centre. The pattern pads put their nine
dots on a 3 x 3 grid 200 units apart, and the smudges trace each phone's answer through the same points."""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import Canvas, write  # noqa: E402

ART = os.path.join("content-src", "art", "Riddles")
BRASS, BRASS_DARK, BRASS_LIGHT = "#B8893A", "#7A5A22", "#E2C27A"
STEEL, STEEL_DARK = "#8E99A4", "#4A545E"
STUDIO_RING = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789"


def polar(cx, cy, r, clockwise_degrees):
    a = math.radians(clockwise_degrees)
    return cx + r * math.sin(a), cy - r * math.cos(a)


def cryptex_ring():
    c = Canvas(240, 240)
    c.circle(120, 120, 116, BRASS_DARK, width=4)
    c.circle(120, 120, 104, BRASS, width=3)
    c.circle(120, 120, 58, BRASS_DARK, width=3)
    c.circle(120, 120, 20, BRASS_LIGHT, width=3)
    for d in range(10):
        ccw = 36 * (d - 1)
        x, y = polar(120, 120, 80, -ccw)
        c.line(*polar(120, 120, 104, -ccw + 18), *polar(120, 120, 60, -ccw + 18), color=BRASS_DARK, width=2)
        c.text(x, y + 12, str(d), size=34, color="#2A1C0C", rot=-ccw)
    return c


def cryptex_body():
    c = Canvas(900, 360)
    c.rect(20, 80, 860, 200, "#6B4A22", rx=30, width=4)
    c.rect(40, 100, 820, 160, BRASS_DARK, rx=24, width=3)
    for x in (150, 450, 750):
        # The reading mark above each ring.
        c.poly([(x - 22, 4), (x + 22, 4), (x, 40)], "#D0463B", width=3)
    c.rect(0, 120, 30, 120, BRASS, rx=8)
    c.rect(870, 120, 30, 120, BRASS, rx=8)
    return c


def clock_face():
    c = Canvas(600, 600)
    c.circle(300, 300, 296, "#5A3A1E", width=4)
    c.circle(300, 300, 270, "#F2E8D2", width=3)
    for minute in range(60):
        inner = 238 if minute % 5 == 0 else 252
        c.line(*polar(300, 300, 262, minute * 6), *polar(300, 300, inner, minute * 6), width=5 if minute % 5 == 0 else 2)
    for hour in range(1, 13):
        x, y = polar(300, 300, 200, hour * 30)
        c.text(x, y + 18, str(hour), size=52, color="#1F1A14", family="DejaVu Serif")
    c.circle(300, 300, 16, BRASS, width=3)
    return c


def clock_hand(length, width, color):
    c = Canvas(width, length)
    mid = width / 2
    c.poly([(mid, 0), (width - 4, length * 0.22), (mid + width * 0.18, length - 18), (mid - width * 0.18, length - 18),
            (4, length * 0.22)], color, width=3)
    c.circle(mid, length - 18, width * 0.32, color, width=3)
    return c


def studio_ring(outer, inner, text_radius, size, fill):
    c = Canvas(outer * 2, outer * 2)
    c.circle(outer, outer, outer - 2, fill, width=4)
    if inner:
        c.circle(outer, outer, inner, "none", width=3)
    step = 360 / len(STUDIO_RING)
    for i, ch in enumerate(STUDIO_RING):
        x, y = polar(outer, outer, text_radius, i * step)
        c.text(x, y + size * 0.36, ch, size=size, color="#F4EFE3", rot=i * step)
        c.line(*polar(outer, outer, outer - 4, (i + 0.5) * step), *polar(outer, outer, outer - 14, (i + 0.5) * step),
               color="#F4EFE3", width=2, opacity=0.5)
    return c


def safe_plate():
    c = Canvas(800, 800)
    c.rect(4, 4, 792, 792, STEEL_DARK, rx=40, width=4)
    c.circle(400, 400, 370, STEEL, width=4)
    for x, y in ((46, 46), (754, 46), (46, 754), (754, 754)):
        c.circle(x, y, 14, STEEL, width=3)
    return c


def safe_marker():
    # A window over the top of every ring: the characters it frames are the code.
    c = Canvas(800, 800)
    c.rect(376, 48, 48, 312, "#FFD24A", line="#FFD24A", width=4, rx=10, opacity=0.28)
    c.poly([(380, 6), (420, 6), (400, 40)], "#D0463B", width=3)
    return c


def pattern_dot(lit):
    c = Canvas(120, 120)
    c.circle(60, 60, 54, "#5BD26B" if lit else "#2B3A4A", line="#C9D1D9", width=5, opacity=0.9 if lit else 1.0)
    c.circle(60, 60, 18, "#F4EFE3" if lit else "#C9D1D9", line=False)
    return c


GRID = {n: (100 + 200 * ((n - 1) % 3), 100 + 200 * ((n - 1) // 3)) for n in range(1, 10)}


def smudge(pattern):
    c = Canvas(600, 600)
    points = [GRID[int(ch)] for ch in pattern]
    c.polyline(points, color="#E8E0C8", width=46, opacity=0.16)
    c.polyline(points, color="#FFFFFF", width=18, opacity=0.10)
    return c


def main():
    write(os.path.join(ART, "Cryptex", "CryptexRing.svg"), cryptex_ring())
    write(os.path.join(ART, "Cryptex", "CryptexBody.svg"), cryptex_body())
    write(os.path.join(ART, "Clock", "ClockFace.svg"), clock_face())
    write(os.path.join(ART, "Clock", "HourHand.svg"), clock_hand(170, 44, "#1F1A14"))
    write(os.path.join(ART, "Clock", "MinuteHand.svg"), clock_hand(240, 34, "#3A2A1A"))
    write(os.path.join(ART, "StudioSafe", "RingInner.svg"), studio_ring(170, 0, 143, 26, "#3C2F5A"))
    write(os.path.join(ART, "StudioSafe", "RingMiddle.svg"), studio_ring(260, 170, 217, 32, "#2E4A5E"))
    write(os.path.join(ART, "StudioSafe", "RingOuter.svg"), studio_ring(350, 260, 306, 34, "#4A3322"))
    write(os.path.join(ART, "StudioSafe", "SafePlate.svg"), safe_plate())
    write(os.path.join(ART, "StudioSafe", "SafeMarker.svg"), safe_marker())
    write(os.path.join(ART, "PatternLock", "Dot.svg"), pattern_dot(False))
    write(os.path.join(ART, "PatternLock", "DotLit.svg"), pattern_dot(True))
    write(os.path.join(ART, "PatternLock", "SmudgeHelena.svg"), smudge("7415369"))
    write(os.path.join(ART, "PatternLock", "SmudgeAlex.svg"), smudge("74269"))


if __name__ == "__main__":
    main()
