"""Art of the drag riddles: Hester's six pressed plants (the herbarium), the six strips of the torn tea label (the
barcode), the contents of Mabel's bag and the lock's spring. Each picture is a 256 x 256 icon on a transparent
ground; run from the repository root, then let the content tool render the PNGs."""
import math
import os

INK = "#14181D"
OUT = "content-src/art/Riddles"


def write(name, body, note):
    path = os.path.join(OUT, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 256 256">\n')
        f.write(f"<!-- {note} -->\n{body}</svg>\n")


def stem(x1, y1, x2, y2, color="#4E6B2E", w=5):
    return f'<path d="M{x1} {y1} Q{(x1 + x2) / 2 + 8} {(y1 + y2) / 2} {x2} {y2}" stroke="{color}" stroke-width="{w}" fill="none" stroke-linecap="round"/>\n'


def leaf(cx, cy, rx, ry, angle, color="#5F8A3A"):
    return (f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" transform="rotate({angle} {cx} {cy})" fill="{color}" '
            f'stroke="{INK}" stroke-opacity="0.6" stroke-width="2"/>\n')


def daisy(cx, cy, r, petal="#F7F3E6", heart="#E8B820"):
    s = ""
    for i in range(12):
        a = i * 30
        s += f'<ellipse cx="{cx}" cy="{cy - r}" rx="{r * 0.28:.1f}" ry="{r * 0.62:.1f}" transform="rotate({a} {cx} {cy})" fill="{petal}" stroke="{INK}" stroke-opacity="0.4" stroke-width="1.5"/>\n'
    return s + f'<circle cx="{cx}" cy="{cy}" r="{r * 0.45:.1f}" fill="{heart}" stroke="{INK}" stroke-opacity="0.5" stroke-width="1.5"/>\n'


def chamomile():
    s = stem(128, 236, 100, 70) + stem(128, 236, 160, 90) + stem(128, 236, 128, 120)
    for y, side in [(200, -1), (175, 1), (150, -1)]:
        for k in range(3):
            s += leaf(128 + side * (14 + k * 9), y - k * 6, 10, 3, side * 50)
    return s + daisy(100, 70, 26) + daisy(160, 90, 22) + daisy(128, 120, 18)


def valerian():
    s = stem(128, 240, 128, 60, w=6)
    for y in (210, 170, 130):
        for side in (-1, 1):
            for k in range(4):
                s += leaf(128 + side * (16 + k * 14), y - k * 4, 9, 4, side * 15)
    for i in range(26):
        a = i * 137.5 * math.pi / 180
        r = 34 * math.sqrt(i / 26)
        s += f'<circle cx="{128 + r * math.cos(a):.1f}" cy="{52 + r * math.sin(a) * 0.6:.1f}" r="7" fill="#F2C9D6" stroke="{INK}" stroke-opacity="0.4" stroke-width="1.2"/>\n'
    return s


def lavender():
    s = ""
    for dx, top in [(-34, 40), (0, 24), (34, 46)]:
        s += stem(128, 240, 128 + dx, top + 70, color="#7C8F6A", w=4)
        for k in range(8):
            y = top + k * 10
            s += f'<ellipse cx="{128 + dx - 5}" cy="{y}" rx="6" ry="8" fill="#8E6CC8" stroke="{INK}" stroke-opacity="0.45" stroke-width="1.2"/>\n'
            s += f'<ellipse cx="{128 + dx + 5}" cy="{y + 5}" rx="6" ry="8" fill="#7A58B8" stroke="{INK}" stroke-opacity="0.45" stroke-width="1.2"/>\n'
    s += leaf(104, 200, 26, 5, -60, "#8FA77A") + leaf(152, 205, 26, 5, 60, "#8FA77A")
    return s


def foxglove():
    s = stem(128, 242, 128, 24, w=6)
    s += leaf(96, 214, 38, 14, -25) + leaf(160, 208, 38, 14, 25)
    for k in range(7):
        y = 40 + k * 24
        side = -1 if k % 2 == 0 else 1
        x = 128 + side * 18
        s += (f'<path d="M{x - 14} {y - 10} Q{x} {y - 16} {x + 14} {y - 10} L{x + 10} {y + 14} Q{x} {y + 20} {x - 10} {y + 14} Z" '
              f'fill="#B5478F" stroke="{INK}" stroke-opacity="0.55" stroke-width="1.8"/>\n')
        s += f'<circle cx="{x}" cy="{y + 8}" r="3" fill="#F3D9EA"/>\n'
    return s


def castor():
    s = stem(128, 244, 128, 130, color="#7A2A2A", w=7)
    points = []
    for i in range(14):
        a = -math.pi / 2 + i * math.pi / 7
        r = 100 if i % 2 == 0 else 38
        points.append(f"{128 + r * math.cos(a):.1f},{122 + r * math.sin(a):.1f}")
    s += f'<polygon points="{" ".join(points)}" fill="#8E3B3B" stroke="{INK}" stroke-opacity="0.7" stroke-width="2.5" stroke-linejoin="round"/>\n'
    for i in range(7):
        a = -math.pi / 2 + i * 2 * math.pi / 7
        s += f'<path d="M128 122 L{128 + 86 * math.cos(a):.1f} {122 + 86 * math.sin(a):.1f}" stroke="#D98A7A" stroke-width="2"/>\n'
    for x, y in [(176, 210), (196, 226), (184, 236)]:
        s += f'<circle cx="{x}" cy="{y}" r="10" fill="#C0392B" stroke="{INK}" stroke-opacity="0.6" stroke-width="1.5" stroke-dasharray="2 3"/>\n'
    return s


def mint():
    s = stem(128, 242, 128, 28, color="#3F7A3A", w=6)
    for k, y in enumerate((210, 165, 120, 78, 42)):
        size = 34 - k * 4
        for side in (-1, 1):
            s += (f'<path d="M128 {y} Q{128 + side * size} {y - size * 0.9} {128 + side * size * 1.6} {y - 4} '
                  f'Q{128 + side * size} {y + size * 0.5} 128 {y} Z" fill="#4FA35A" stroke="{INK}" stroke-opacity="0.6" '
                  f'stroke-width="2" stroke-dasharray="1 0"/>\n')
    return s


PLANTS = [("chamomile", chamomile), ("valerian", valerian), ("lavender", lavender), ("foxglove", foxglove),
          ("castor", castor), ("mint", mint)]


def barcode_strip(i):
    """Strip i of the torn thermal label: the bars run across the tears, and a printed line and two edge stripes
    only meet when the strips stand in order."""
    rnd = [3, 1, 2, 4, 1, 3, 2, 1, 4, 2, 1, 3, 1, 2, 2, 4, 1, 1, 3, 2, 4, 1, 2, 3, 1, 1, 4, 2, 3, 1, 2, 1, 3, 4, 1, 2]
    s = '<rect x="0" y="24" width="256" height="208" fill="#F4F1E8"/>\n'
    x = -i * 256.0
    k = 0
    while x < 256:
        w = rnd[k % len(rnd)] * 7
        if k % 2 == 0 and x + w > 0 and x < 256 and 8 < (x + i * 256) < 1528:
            s += f'<rect x="{max(0, x):.1f}" y="76" width="{min(x + w, 256) - max(0, x):.1f}" height="112" fill="#15171A"/>\n'
        x += w
        k += 1
    s += f'<path d="M{-i * 256} 204 Q{768 - i * 256} 236 {1536 - i * 256} 196" stroke="#C0392B" stroke-width="8" fill="none"/>\n'
    s += f'<rect x="0" y="28" width="256" height="14" fill="#2E6FA8" transform="skewY({-1 + i * 0.2:.1f})"/>\n'
    line = "CRANE'S NIGHT CALM  *  LOT 4017  *  BEST BEFORE 03/27  *  250 g  *  NO. 58123"
    s += f'<text x="{24 - i * 256}" y="66" font-family="DejaVu Sans Mono" font-size="33" fill="#15171A">{line}</text>\n'
    s += f'<path d="M0 24 L{40 + i * 9} 30 L{110 - i * 5} 22 L180 31 L256 24" stroke="#C9C2AE" stroke-width="3" fill="none"/>\n'
    return s


def bag_items():
    return [
        ("scarf", '<path d="M40 70 Q128 30 216 70 L200 130 Q128 100 56 130 Z" fill="#3E7D4F" stroke="#14181D" stroke-width="3"/>\n'
                  '<path d="M170 120 L190 230 L160 236 L148 124 Z" fill="#3E7D4F" stroke="#14181D" stroke-width="3"/>\n'
                  '<path d="M160 236 L162 250 M172 234 L175 249 M184 232 L188 247" stroke="#2C5A38" stroke-width="4"/>\n'
                  '<path d="M60 90 Q128 62 196 90" stroke="#5DA06E" stroke-width="6" fill="none"/>\n', "a green wool scarf"),
        ("receipt", '<path d="M70 20 L186 20 L186 236 L176 228 L166 236 L156 228 L146 236 L136 228 L126 236 L116 228 L106 236 L96 228 L86 236 L76 228 L70 236 Z" fill="#FBFAF4" stroke="#14181D" stroke-width="3"/>\n'
                    '<text x="82" y="56" font-family="DejaVu Sans Mono" font-size="17" fill="#222">TAXI</text>\n'
                    '<path d="M82 80 H174 M82 100 H160 M82 120 H170 M82 140 H150" stroke="#555" stroke-width="4"/>\n'
                    '<text x="82" y="190" font-family="DejaVu Sans Mono" font-size="22" fill="#222">22:58</text>\n', "a taxi receipt"),
        ("ticket", '<rect x="24" y="78" width="208" height="100" rx="10" fill="#F1D9A0" stroke="#14181D" stroke-width="3"/>\n'
                   '<path d="M170 78 V178" stroke="#14181D" stroke-width="2" stroke-dasharray="6 5"/>\n'
                   '<path d="M40 104 H150 M40 126 H130" stroke="#7A5A20" stroke-width="5"/>\n'
                   '<circle cx="201" cy="128" r="22" fill="none" stroke="#B03A2E" stroke-width="4"/>\n'
                   '<text x="40" y="164" font-family="DejaVu Sans Mono" font-size="20" fill="#B03A2E">23:14</text>\n', "a stamped train ticket"),
        ("cards", '<rect x="40" y="70" width="170" height="104" rx="6" fill="#E9E4DA" stroke="#14181D" stroke-width="3" transform="rotate(-12 125 122)"/>\n'
                  '<rect x="50" y="86" width="170" height="104" rx="6" fill="#FFFFFF" stroke="#14181D" stroke-width="3"/>\n'
                  '<path d="M70 120 Q90 100 104 124 Q116 146 132 118" stroke="#3E7D4F" stroke-width="5" fill="none"/>\n'
                  '<path d="M70 160 H200 M70 174 H170" stroke="#6A6A6A" stroke-width="4"/>\n', "business cards"),
        ("lipstick", '<rect x="98" y="120" width="60" height="110" rx="8" fill="#C9A646" stroke="#14181D" stroke-width="3"/>\n'
                     '<rect x="106" y="70" width="44" height="56" fill="#D8D2C0" stroke="#14181D" stroke-width="3"/>\n'
                     '<path d="M108 70 L108 40 Q128 20 148 52 L148 70 Z" fill="#B0283A" stroke="#14181D" stroke-width="3"/>\n', "a lipstick"),
    ]


def spring():
    s = ""
    for k in range(10):
        y = 8 + k * 24
        s += f'<path d="M40 {y} Q128 {y - 16} 216 {y + 12}" stroke="#8D949C" stroke-width="12" fill="none" stroke-linecap="round"/>\n'
        s += f'<path d="M216 {y + 12} Q128 {y + 24} 40 {y + 24}" stroke="#5E656C" stroke-width="10" fill="none" stroke-linecap="round"/>\n'
    return s


if __name__ == "__main__":
    for name, draw in PLANTS:
        write(f"Herbarium/{name}", draw(), f"Hester's herbarium: a pressed {name} plant.")
    for i in range(6):
        write(f"TeaLabel/strip_{i + 1}", barcode_strip(i), f"The torn tea label, strip {i + 1} of 6.")
    for name, body, note in bag_items():
        write(f"Bag/{name}", body, f"Mabel's bag: {note}.")
    write("Lock/spring", spring(), "The coil spring under a lock pin.")
