"""Writes the SVG sources of case one's pictures into content-src/art: screens with their tap layer, state pictures,
clue icons, portraits and reward medals. Run: python3 tools/art/varden/build.py (then the content tool's build)."""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import screens
import screens2
from rooms import GLOW, shadow
from svg import document

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "..", "content-src", "art"))
TOP, BOTTOM = 96, 894  # the HUD above, the inventory bar below
STATES = {"Art.0006_drawer": "Art.0006", "Teachers.0012_open": "Teachers.0012", "Teachers.0003_3": "Teachers.0003",
          "JessRoom.0001_ladder": "JessRoom.0001"}


def folder(screen_id):
    location = screen_id.split(".")[0]
    return "Teachers" if location in ("ArtLocker", "PhysLocker") else location


def tap_rect(box):
    x, y, w, h = box
    if w < 110:
        x, w = x - (110 - w) / 2, 110
    if h < 90:
        y, h = y - (90 - h) / 2, 90
    top, bottom = max(TOP, y), min(BOTTOM, y + h)
    return x, top, w, bottom - top


def write(path, content):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    old = open(path).read() if os.path.exists(path) else None
    if old != content:
        with open(path, "w") as f:
            f.write(content)


def render_screen(name, shell, things, with_taps):
    body = [shell]
    taps = []
    for thing in things:
        x, y, w, h = thing.box
        if thing.kw.pop("shadow", True) and h > 60:
            body.append(shadow(x, y, w, h))
        body.append(thing.draw(x, y, w, h, **thing.kw))
        for tap in thing.taps:
            tx, ty, tw, th = tap_rect(thing.box)
            taps.append(f'<rect id="{tap}" x="{tx:.0f}" y="{ty:.0f}" width="{tw:.0f}" height="{th:.0f}" fill="red"/>')
    body.append('<rect x="0" y="0" width="1920" height="1080" fill="url(#dim)"/>')
    if with_taps:
        body.append('<g id="taps" display="none">\n' + "\n".join(taps) + "\n</g>")
    return document(1920, 1080, "\n".join(body), GLOW)


def main():
    made = {}
    for module in (screens, screens2):
        for state in [None] + list(STATES):
            for name, (shell, things) in module.screens(state).items():
                if (state is None and name not in STATES) or name == state:
                    made[name] = render_screen(name, shell, [t for t in things], with_taps=state is None)
    for name, svg in made.items():
        write(os.path.join(ROOT, "Screens", folder(name), name + ".svg"), svg)
    print(f"{len(made)} screen pictures")
    import icons
    icons.main(ROOT)
    import stickers
    stickers.main(ROOT)


if __name__ == "__main__":
    main()
