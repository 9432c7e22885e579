"""Drawing helpers for the Varden pictures: flat shapes with the hand-inked outline of the art direction."""
from xml.sax.saxutils import escape

INK = "#1F2A36"
SLATE = "#5C6F82"
CHALK = "#E9E4D8"
OAK = "#7A5A3C"
OCHRE = "#D89B3C"
BRICK = "#8C4A3A"
SCARLET = "#C8362B"
SEPIA = "#A8865A"
LINE = 'stroke="#14181D" stroke-opacity="0.85" stroke-width="3" stroke-linejoin="round"'


def shade(colour, factor):
    """The colour darkened (factor < 1) or lightened (factor > 1): the second tone of the cel shading."""
    c = colour.lstrip("#")
    rgb = [int(c[i:i + 2], 16) for i in (0, 2, 4)]
    if factor < 1:
        rgb = [int(v * factor) for v in rgb]
    else:
        rgb = [int(v + (255 - v) * (factor - 1)) for v in rgb]
    return "#%02X%02X%02X" % tuple(max(0, min(255, v)) for v in rgb)


def rect(x, y, w, h, fill, rx=0, line=True, opacity=1.0):
    stroke = LINE if line else ""
    return f'<rect x="{x:.0f}" y="{y:.0f}" width="{w:.0f}" height="{h:.0f}" rx="{rx}" fill="{fill}" opacity="{opacity}" {stroke}/>'


def box(x, y, w, h, fill, rx=0):
    """A rectangle with its shaded lower third: the two-tone look of every piece of furniture."""
    return rect(x, y, w, h, fill, rx) + rect(x + 2, y + h * 0.66, w - 4, h * 0.34 - 2, shade(fill, 0.8), 0, line=False)


def poly(points, fill, line=True, opacity=1.0):
    pts = " ".join(f"{x:.0f},{y:.0f}" for x, y in points)
    return f'<polygon points="{pts}" fill="{fill}" opacity="{opacity}" {LINE if line else ""}/>'


def circle(cx, cy, r, fill, line=True, opacity=1.0):
    return f'<circle cx="{cx:.0f}" cy="{cy:.0f}" r="{r:.0f}" fill="{fill}" opacity="{opacity}" {LINE if line else ""}/>'


def ellipse(cx, cy, rx, ry, fill, line=True, opacity=1.0):
    return f'<ellipse cx="{cx:.0f}" cy="{cy:.0f}" rx="{rx:.0f}" ry="{ry:.0f}" fill="{fill}" opacity="{opacity}" {LINE if line else ""}/>'


def line(x1, y1, x2, y2, colour="#14181D", width=3, opacity=0.85):
    return (f'<line x1="{x1:.0f}" y1="{y1:.0f}" x2="{x2:.0f}" y2="{y2:.0f}" stroke="{colour}" '
            f'stroke-width="{width}" stroke-opacity="{opacity}" stroke-linecap="round"/>')


def path(d, fill="none", colour="#14181D", width=3, opacity=0.85):
    return f'<path d="{d}" fill="{fill}" stroke="{colour}" stroke-width="{width}" stroke-opacity="{opacity}" stroke-linejoin="round" stroke-linecap="round"/>'


def text(x, y, value, size=28, colour=INK, anchor="middle", weight="bold", family="DejaVu Sans Mono", rotate=0):
    turn = f' transform="rotate({rotate} {x:.0f} {y:.0f})"' if rotate else ""
    return (f'<text x="{x:.0f}" y="{y:.0f}" font-family="{family}" font-size="{size}" font-weight="{weight}" '
            f'fill="{colour}" text-anchor="{anchor}"{turn}>{escape(value)}</text>')


def group(content, transform):
    return f'<g transform="{transform}">{content}</g>'


def document(width, height, body, defs=""):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">\n'
            f"<defs>{defs}</defs>\n{body}\n</svg>\n")
