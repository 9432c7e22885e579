"""The six Varden portraits (512 x 512, head and shoulders, three-quarter view, window light from the left)."""
from svg import INK, CHALK, SEPIA, rect, circle, ellipse, poly, path, line, shade

PEOPLE = {
    # skin, hair, hair style, coat, background, age, extras
    "suspect.alex": ("#E8C3A0", "#3A2A1E", "mop", "#3E5A7A", "#9FB3C8", 0, {"owl_pin": True}),
    "suspect.jess": ("#F0D2B8", "#B8532E", "long", "#6E8E5A", "#C9B6D0", 0, {"clip": True}),
    "suspect.mabel": ("#DDB08C", "#2A1E16", "bob", "#3E8E4A", "#E0D2A8", 0, {}),
    "suspect.miranda": ("#E6BE9A", "#8A5A2E", "bun", "#8C4A6A", "#D8C0A0", 1, {"beads": True}),
    "suspect.director": ("#E0B898", "#C8C8C8", "bald", "#2A333D", "#8A6A5A", 2, {"glasses": True, "tie": "#8C1A1A"}),
    "suspect.price": ("#E4BC9A", "#9A9A90", "side", "#6A6E5A", "#A8B4A0", 2, {"glasses": True, "tie": "#3A4A6A", "beard": True}),
}


def hair_back(style, colour):
    if style == "long":
        return poly([(150, 170), (362, 170), (390, 470), (122, 470)], colour)
    if style == "bob":
        return poly([(145, 160), (367, 160), (380, 330), (132, 330)], colour)
    return ""


def hair_front(style, colour):
    if style == "mop":
        return path("M150 200 q20 -110 120 -110 q110 0 105 120 q-30 -50 -70 -40 q-40 -40 -90 0 q-40 -10 -65 30z", colour)
    if style == "long":
        return path("M150 220 q10 -130 120 -130 q110 0 100 130 q-40 -80 -110 -70 q-70 0 -110 70z", colour)
    if style == "bob":
        return path("M145 230 q0 -140 125 -140 q120 0 115 140 l-20 -60 q-90 -10 -200 0z", colour)
    if style == "bun":
        return circle(256, 80, 42, colour) + path("M155 210 q10 -120 110 -120 q100 0 100 120 q-60 -70 -110 -60 q-50 -10 -100 60z", colour)
    if style == "bald":
        return path("M150 230 q0 -40 18 -60 l0 70z", colour) + path("M362 230 q0 -40 -18 -60 l0 70z", colour)
    if style == "side":
        return path("M152 220 q0 -120 110 -125 q100 0 105 110 q-60 -60 -170 -20 z", colour)
    return ""


def portrait(sid):
    skin, hair, style, coat, bg, age, extra = PEOPLE[sid]
    s = rect(0, 0, 512, 512, bg, line=False) + circle(120, 120, 260, shade(bg, 1.15), line=False, opacity=0.5)
    s += hair_back(style, hair)
    s += path("M40 512 q30 -150 216 -160 q186 10 216 160z", coat)
    s += poly([(210, 360), (256, 420), (302, 360)], CHALK)
    if extra.get("tie"):
        s += poly([(246, 380), (266, 380), (272, 470), (256, 500), (240, 470)], extra["tie"])
    s += rect(224, 300, 64, 70, shade(skin, 0.85))
    s += ellipse(262, 225, 105, 128, skin)
    s += ellipse(300, 240, 52, 90, shade(skin, 0.9), line=False, opacity=0.6)
    s += ellipse(160, 230, 18, 28, skin)
    for ex in (218, 292):
        s += ellipse(ex, 218, 16, 9, "#FFFFFF") + circle(ex + 3, 219, 6, "#3A2A1E", line=False)
        s += line(ex - 18, 195 - age * 2, ex + 18, 192, shade(hair, 0.7) if style != "bald" else "#8A8A8A", 6, 1)
    s += path("M262 230 q14 30 -4 44", "none", shade(skin, 0.6), 4)
    s += path("M232 300 q28 14 58 0", "none", "#8C4A3A", 5)
    for i in range(age):
        s += path(f"M{200 + i * 6} {260 + i * 10} q-6 14 4 26", "none", shade(skin, 0.7), 3)
        s += line(225, 160 + i * 10, 300, 158 + i * 10, shade(skin, 0.75), 3)
    if extra.get("glasses"):
        s += circle(218, 218, 30, "none") + circle(292, 218, 30, "none") + line(248, 216, 262, 216)
    if extra.get("beard"):
        s += path("M190 280 q70 100 146 0 q-20 60 -73 66 q-53 -6 -73 -66z", hair)
    s += hair_front(style, hair)
    if extra.get("clip"):
        s += path("M330 150 l0 40 q0 14 -14 14", "none", "#D9DEE3", 8)
    if extra.get("beads"):
        for i in range(7):
            s += circle(200 + i * 19, 392 + abs(3 - i) * -6 + 18, 9, ["#C8362B", "#D89B3C"][i % 2])
    if extra.get("owl_pin"):
        s += circle(160, 440, 20, "#B08A3E") + circle(153, 436, 6, CHALK) + circle(167, 436, 6, CHALK)
    return s
