"""The five Harwen suspects' portraits (512 x 512, head and shoulders in three-quarter view, lit from the left as
by a candle), drawn so the four 256-pixel quarters the content tool cuts join into one face."""
from svgkit import Canvas, INK
from harwen_kit import shade, TEAL, AMBER, FOG

FACES = {
    "hester": dict(shape=(0.9, 1.05), skin="#E2C2A4", hair="#D8D6D0", coat="#3E5A3A", back="#2E4438", age=3, style="bun", extra="shawl"),
    "ken": dict(shape=(1.08, 0.98), skin="#E8BE98", hair="#7A4A28", coat="#3A2A22", back="#4A2A2E", age=0, style="messy", extra="stubble"),
    "victor": dict(shape=(0.94, 1.08), skin="#D8B092", hair="#3A3A40", coat="#15151A", back="#2A2438", age=2, style="slick", extra="goatee"),
    "celia": dict(shape=(0.93, 1.0), skin="#F0CDB4", hair="#8E2430", coat="#7B4FA0", back="#3A2A3E", age=0, style="long", extra="earrings"),
    "theo": dict(shape=(1.02, 0.95), skin="#EAC7A8", hair="#D8B45A", coat="#4A5A6A", back="#24343E", age=0, style="short", extra="glasses"),
}


def draw_face(c, who, ox=0, oy=0, s=1.0):
    f = FACES[who]

    def X(v):
        return ox + v * s

    def Y(v):
        return oy + v * s

    c.rect(X(0), Y(0), 512 * s, 512 * s, f["back"], line=False)
    c.glow(X(150), Y(160), 360 * s, AMBER, 0.35)
    if f["style"] == "long":
        c.path(f"M{X(150)} {Y(150)} Q {X(110)} {Y(380)} {X(150)} {Y(470)} L {X(380)} {Y(470)} Q {X(420)} {Y(360)} {X(380)} {Y(150)} Z", f["hair"], width=3 * s)
    # Shoulders and clothes.
    c.path(f"M{X(40)} {Y(512)} Q {X(70)} {Y(390)} {X(200)} {Y(370)} L {X(330)} {Y(370)} Q {X(460)} {Y(390)} {X(490)} {Y(512)} Z", f["coat"], width=3 * s)
    c.path(f"M{X(300)} {Y(380)} Q {X(440)} {Y(400)} {X(480)} {Y(512)} L {X(400)} {Y(512)} Z", shade(f["coat"], -0.3), line=False)
    c.rect(X(222), Y(310), 70 * s, 80 * s, shade(f["skin"], -0.12), width=3 * s)
    if f["extra"] == "shawl":
        c.path(f"M{X(120)} {Y(420)} Q {X(260)} {Y(500)} {X(410)} {Y(420)} L {X(380)} {Y(380)} Q {X(260)} {Y(440)} {X(150)} {Y(380)} Z", "#8E2430", width=3 * s)
    if who == "victor":
        c.path(f"M{X(200)} {Y(372)} L {X(256)} {Y(470)} L {X(320)} {Y(372)} Z", "#E8E4DA", width=2 * s)
        c.path(f"M{X(240)} {Y(380)} L {X(256)} {Y(470)} L {X(272)} {Y(380)} Z", "#8E2430", width=2 * s)
    if who == "ken":
        c.path(f"M{X(200)} {Y(372)} L {X(240)} {Y(512)} M{X(320)} {Y(372)} L {X(290)} {Y(512)}", None, width=4 * s)
    if who == "theo":
        c.line(X(190), Y(380), X(340), Y(512), "#1A1A1A", 10 * s, 1)
        c.rect(X(300), Y(440), 90 * s, 60 * s, "#1A1A1A", rx=8 * s)
        c.circle(X(345), Y(470), 20 * s, "#3A5A7A", width=2 * s)
    # Head, three-quarter view turned to the viewer's right: the far cheek narrows, one ear shows. Each face has its
    # own width and length, scaled about the neck so the head still sits on the shoulders.
    wx, wy = f["shape"]
    cx, cy = X(256), Y(330)
    c.group(f"translate({cx} {cy}) scale({wx} {wy}) translate({-cx} {-cy})")
    c.ellipse(X(332), Y(230), 20 * s, 34 * s, f["skin"], width=3 * s)
    c.path(f"M{X(180)} {Y(170)} Q {X(176)} {Y(320)} {X(250)} {Y(345)} Q {X(320)} {Y(330)} {X(338)} {Y(230)} Q {X(340)} {Y(110)} {X(260)} {Y(100)} Q {X(186)} {Y(100)} {X(180)} {Y(170)} Z", f["skin"], width=3 * s)
    c.path(f"M{X(300)} {Y(140)} Q {X(345)} {Y(230)} {X(300)} {Y(330)} Q {X(330)} {Y(300)} {X(338)} {Y(230)} Q {X(340)} {Y(160)} {X(300)} {Y(140)} Z", shade(f["skin"], -0.15), line=False)
    # Eyes, brows, nose and mouth.
    for ex, w in ((215, 20), (285, 16)):
        c.ellipse(X(ex), Y(215), w * s, 9 * s, "#FFFFFF", width=2 * s)
        c.circle(X(ex + 3), Y(215), 6 * s, "#2A2A2A", line=False)
        c.line(X(ex - w), Y(192), X(ex + w), Y(188 if ex < 250 else 190), shade(f["hair"], -0.4), 6 * s, 1)
    c.path(f"M{X(252)} {Y(215)} L {X(238)} {Y(272)} L {X(256)} {Y(276)}", None, width=3 * s)
    mouth = "#8E2430" if who == "celia" else shade(f["skin"], -0.35)
    c.path(f"M{X(222)} {Y(305)} Q {X(250)} {Y(316 if who != 'victor' else 300)} {X(280)} {Y(302)}", None, line=mouth, width=6 * s)
    for k in range(f["age"]):
        c.path(f"M{X(190 + k * 2)} {Y(240 + k * 14)} q {6 * s} {8 * s} {14 * s} {6 * s}", None, width=2 * s)
        c.path(f"M{X(300 - k * 4)} {Y(208 + k * 8)} q {8 * s} {2 * s} {14 * s} {-4 * s}", None, width=2 * s)
    # Hair.
    h = f["hair"]
    if f["style"] == "bun":
        c.circle(X(300), Y(90), 48 * s, h, width=3 * s)
        c.path(f"M{X(176)} {Y(200)} Q {X(170)} {Y(100)} {X(260)} {Y(92)} Q {X(340)} {Y(100)} {X(340)} {Y(200)} Q {X(300)} {Y(130)} {X(176)} {Y(200)} Z", h, width=3 * s)
    elif f["style"] == "messy":
        c.path(f"M{X(172)} {Y(200)} L {X(165)} {Y(120)} L {X(200)} {Y(130)} L {X(205)} {Y(80)} L {X(245)} {Y(110)} L {X(270)} {Y(70)} L {X(290)} {Y(110)} L {X(330)} {Y(90)} L {X(320)} {Y(140)} L {X(348)} {Y(200)} Q {X(290)} {Y(130)} {X(172)} {Y(200)} Z", h, width=3 * s)
    elif f["style"] == "slick":
        c.path(f"M{X(176)} {Y(190)} Q {X(170)} {Y(86)} {X(270)} {Y(86)} Q {X(350)} {Y(96)} {X(342)} {Y(210)} Q {X(320)} {Y(140)} {X(230)} {Y(130)} Q {X(190)} {Y(140)} {X(176)} {Y(190)} Z", h, width=3 * s)
        c.path(f"M{X(210)} {Y(110)} Q {X(270)} {Y(96)} {X(330)} {Y(130)}", None, line="#9A9AA0", width=4 * s)
    elif f["style"] == "long":
        c.path(f"M{X(176)} {Y(220)} Q {X(160)} {Y(90)} {X(270)} {Y(88)} Q {X(360)} {Y(96)} {X(350)} {Y(240)} Q {X(300)} {Y(120)} {X(200)} {Y(160)} Q {X(186)} {Y(190)} {X(176)} {Y(220)} Z", h, width=3 * s)
    else:
        c.path(f"M{X(178)} {Y(180)} Q {X(176)} {Y(96)} {X(262)} {Y(94)} Q {X(340)} {Y(100)} {X(340)} {Y(190)} Q {X(300)} {Y(140)} {X(178)} {Y(180)} Z", h, width=3 * s)
    if f["extra"] == "stubble":
        for k in range(18):
            c.circle(X(200 + (k % 6) * 18), Y(300 + (k // 6) * 12), 2 * s, "#5A3A22", line=False)
    if f["extra"] == "goatee":
        c.path(f"M{X(230)} {Y(318)} Q {X(250)} {Y(350)} {X(272)} {Y(318)} Q {X(250)} {Y(330)} {X(230)} {Y(318)} Z", h, width=2 * s)
    if f["extra"] == "earrings":
        c.circle(X(334), Y(272), 9 * s, "#E0C040")
    if f["extra"] == "glasses":
        c.circle(X(215), Y(215), 28 * s, None, width=5 * s)
        c.circle(X(285), Y(215), 24 * s, None, width=5 * s)
        c.line(X(243), Y(212), X(261), Y(212), INK, 4 * s)
    c.end()


def portrait(who):
    c = Canvas(512, 512)
    draw_face(c, who)
    return c
