"""Case two's screen effect pictures (content-src/art/Riddles/ScreenEffects, rendered at their own size): the pieces
that the effect layouts under content/Prefabs/ScreenEffects move, fade and loop over a screen. Soft shapes on a
transparent ground, so an effect never hides what the player must find. Run: python3 tools/art/harwen_effects.py."""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svgkit import Canvas, write  # noqa: E402

OUT = os.path.join("content-src", "art", "Riddles", "ScreenEffects")


def rain_streak():
    c = Canvas(24, 180)
    gid = c.uid("r")
    c.defs.append(f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#DCE8F2" stop-opacity="0"/>'
                  f'<stop offset="1" stop-color="#DCE8F2" stop-opacity="0.55"/></linearGradient>')
    c.raw(f'<path d="M12 0 C 10 60 14 110 11 160" stroke="url(#{gid})" stroke-width="3" fill="none" stroke-linecap="round"/>')
    c.ellipse(11, 166, 5, 7, "#E6F0F8", line=False, opacity=0.6)
    return c


def fog_band():
    c = Canvas(1400, 260)
    for cx, cy, rx, ry, op in [(260, 150, 300, 90, 0.5), (640, 130, 360, 110, 0.45), (1080, 150, 330, 95, 0.5), (900, 190, 420, 60, 0.35)]:
        gid = c.uid("f")
        c.defs.append(f'<radialGradient id="{gid}"><stop offset="0" stop-color="#D8DFE3" stop-opacity="{op}"/><stop offset="1" stop-color="#D8DFE3" stop-opacity="0"/></radialGradient>')
        c.raw(f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#{gid})"/>')
    return c


def crow():
    c = Canvas(160, 110)
    c.path("M20 62 Q50 30 80 52 Q110 20 150 30 Q118 50 104 62 Q96 84 74 86 Q52 86 44 74 Q30 74 20 62 Z", "#15171B", line=False)
    c.circle(104, 48, 12, "#15171B", line=False)
    c.poly([(114, 44), (134, 50), (114, 54)], "#3A3A34", line=False)
    c.circle(106, 45, 2.5, "#D8C38A", line=False)
    c.line(66, 86, 62, 100, "#15171B", 3, 1)
    c.line(78, 86, 80, 100, "#15171B", 3, 1)
    return c


def mote():
    c = Canvas(32, 32)
    c.glow(16, 16, 15, "#FFF1C8", 0.9)
    return c


def glow(colour, size=900):
    c = Canvas(size, size)
    c.glow(size / 2, size / 2, size / 2, colour, 0.55)
    return c


def beam():
    # Laid along the Studio.0003 projector's own throw: the lens at the right, the cone opening to the left edge.
    c = Canvas(1500, 440)
    gid = c.uid("b")
    c.defs.append(f'<linearGradient id="{gid}" x1="1" y1="0" x2="0" y2="0"><stop offset="0" stop-color="#F6F0D8" stop-opacity="0.5"/>'
                  f'<stop offset="1" stop-color="#F6F0D8" stop-opacity="0.04"/></linearGradient>')
    c.raw(f'<polygon points="1500,186 1500,214 0,440 0,0" fill="url(#{gid})"/>')
    return c


def main():
    pictures = {
        "rain_streak": rain_streak(), "fog_band": fog_band(), "crow": crow(), "mote": mote(),
        "fire_glow": glow("#FF9A3C"), "candle_glow": glow("#FFD27A", 600), "beam": beam(),
    }
    for name, canvas in pictures.items():
        write(os.path.join(OUT, name + ".svg"), canvas)
    print(f"{len(pictures)} screen effect pictures")


if __name__ == "__main__":
    main()
