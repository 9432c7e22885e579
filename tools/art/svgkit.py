"""Small SVG drawing kit for the content art: flat shapes with the hand-inked outline of the art direction, and a
tap layer whose named shapes become the hotspots of a screen (the content tool reads them; see
docs/content-pipeline.md). Every drawing call returns nothing and appends to the canvas in paint order."""
import math
import os

INK = "#14181D"


def esc(text):
    return (str(text).replace("&", "&amp;").replace("<", "&lt;").replace(">", "&gt;").replace('"', "&quot;"))


def fmt(v):
    return str(int(v)) if float(v).is_integer() else f"{v:.1f}"


class Canvas:
    def __init__(self, width, height):
        self.width, self.height = width, height
        self.parts = []
        self.defs = []
        self.taps = []
        self._ids = 0

    # --- style helpers ------------------------------------------------------------------------------------------
    @staticmethod
    def _style(fill, line, width, opacity, extra=""):
        s = f' fill="{fill}"' if fill else ' fill="none"'
        if line:
            s += f' stroke="{INK if line is True else line}" stroke-opacity="0.85" stroke-width="{fmt(width)}" stroke-linejoin="round" stroke-linecap="round"'
        if opacity < 1:
            s += f' opacity="{opacity}"'
        return s + extra

    def raw(self, text):
        self.parts.append(text)

    def uid(self, prefix="d"):
        self._ids += 1
        return f"{prefix}{self._ids}"

    # --- shapes -------------------------------------------------------------------------------------------------
    def rect(self, x, y, w, h, fill, line=True, width=3, rx=0, opacity=1.0, rot=None):
        tr = f' transform="rotate({fmt(rot[0])} {fmt(rot[1])} {fmt(rot[2])})"' if rot else ""
        self.parts.append(f'<rect x="{fmt(x)}" y="{fmt(y)}" width="{fmt(w)}" height="{fmt(h)}" rx="{fmt(rx)}"{self._style(fill, line, width, opacity)}{tr}/>')

    def poly(self, points, fill, line=True, width=3, opacity=1.0):
        pts = " ".join(f"{fmt(x)},{fmt(y)}" for x, y in points)
        self.parts.append(f'<polygon points="{pts}"{self._style(fill, line, width, opacity)}/>')

    def circle(self, cx, cy, r, fill, line=True, width=3, opacity=1.0):
        self.parts.append(f'<circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}"{self._style(fill, line, width, opacity)}/>')

    def ellipse(self, cx, cy, rx, ry, fill, line=True, width=3, opacity=1.0, rot=0):
        tr = f' transform="rotate({fmt(rot)} {fmt(cx)} {fmt(cy)})"' if rot else ""
        self.parts.append(f'<ellipse cx="{fmt(cx)}" cy="{fmt(cy)}" rx="{fmt(rx)}" ry="{fmt(ry)}"{self._style(fill, line, width, opacity)}{tr}/>')

    def path(self, d, fill=None, line=True, width=3, opacity=1.0):
        self.parts.append(f'<path d="{d}"{self._style(fill, line, width, opacity)}/>')

    def line(self, x1, y1, x2, y2, color=INK, width=3, opacity=0.85):
        self.parts.append(f'<line x1="{fmt(x1)}" y1="{fmt(y1)}" x2="{fmt(x2)}" y2="{fmt(y2)}" stroke="{color}" stroke-width="{fmt(width)}" stroke-opacity="{opacity}" stroke-linecap="round"/>')

    def polyline(self, points, color=INK, width=3, opacity=0.85):
        pts = " ".join(f"{fmt(x)},{fmt(y)}" for x, y in points)
        self.parts.append(f'<polyline points="{pts}" fill="none" stroke="{color}" stroke-width="{fmt(width)}" stroke-opacity="{opacity}" stroke-linecap="round" stroke-linejoin="round"/>')

    def text(self, x, y, value, size=28, color=INK, family="DejaVu Sans Mono", weight="bold", anchor="middle", rot=None, opacity=1.0, italic=False):
        tr = f' transform="rotate({fmt(rot)} {fmt(x)} {fmt(y)})"' if rot else ""
        st = ' font-style="italic"' if italic else ""
        op = f' opacity="{opacity}"' if opacity < 1 else ""
        self.parts.append(f'<text x="{fmt(x)}" y="{fmt(y)}" font-family="{family}" font-size="{fmt(size)}" font-weight="{weight}"{st} fill="{color}" text-anchor="{anchor}"{tr}{op}>{esc(value)}</text>')

    def glow(self, cx, cy, r, color, opacity=0.5):
        gid = self.uid("g")
        self.defs.append(f'<radialGradient id="{gid}"><stop offset="0" stop-color="{color}" stop-opacity="{opacity}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient>')
        self.parts.append(f'<circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}" fill="url(#{gid})"/>')

    def vgrad(self, x, y, w, h, top, bottom):
        gid = self.uid("v")
        self.defs.append(f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>')
        self.parts.append(f'<rect x="{fmt(x)}" y="{fmt(y)}" width="{fmt(w)}" height="{fmt(h)}" fill="url(#{gid})"/>')

    def group(self, transform):
        self.parts.append(f'<g transform="{transform}">')

    def end(self):
        self.parts.append("</g>")

    # --- taps ---------------------------------------------------------------------------------------------------
    def tap(self, name, x, y, w, h):
        """A hotspot rectangle named after its record; kept out of the HUD strip and the bottom 15 % banner band."""
        top, bottom = max(y, 92), min(y + h, 916)
        if bottom - top < 20:
            raise ValueError(f"tap {name} falls outside the playable band")
        self.taps.append(f'<rect id="{esc(name)}" x="{fmt(x)}" y="{fmt(top)}" width="{fmt(w)}" height="{fmt(bottom - top)}"/>')

    def svg(self, with_taps):
        head = f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.width}" height="{self.height}" viewBox="0 0 {self.width} {self.height}">'
        body = []
        if self.defs:
            body.append("<defs>" + "".join(self.defs) + "</defs>")
        body.extend(self.parts)
        if with_taps and self.taps:
            body.append('<g id="taps" display="none">' + "".join(self.taps) + "</g>")
        return head + "\n" + "\n".join(body) + "\n</svg>\n"


def write(path, canvas, with_taps=False):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    text = canvas.svg(with_taps)
    old = open(path, encoding="utf-8").read() if os.path.exists(path) else None
    if old != text:
        with open(path, "w", encoding="utf-8") as f:
            f.write(text)


def star_points(cx, cy, r, n, inner=0.45, turn=-90):
    pts = []
    for i in range(n * 2):
        rr = r if i % 2 == 0 else r * inner
        a = math.radians(turn + i * 180 / n)
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts
