"""Room shells: wall, floor, the one window that lights each Varden room, and the panelling that tells the wings apart."""
from svg import CHALK, OAK, rect, poly, line, shade, circle
from objects import window


def room(wall, floor, horizon=640, win=None, panels=False, sky="#9FB3C8", slope=False, floorboards=True):
    s = rect(0, 0, 1920, 1080, wall, line=False)
    if slope:
        s += poly([(0, 0), (700, 0), (0, 420)], shade(wall, 0.75), line=False) + poly([(1920, 0), (1220, 0), (1920, 420)], shade(wall, 0.75), line=False)
    if panels:
        s += rect(0, horizon - 260, 1920, 260, shade(wall, 0.82), line=False)
        for i in range(12):
            s += rect(30 + i * 160, horizon - 230, 120, 200, shade(wall, 0.75), 4, line=False)
    s += rect(0, horizon, 1920, 1080 - horizon, floor, line=False)
    if floorboards:
        for i in range(1, 9):
            s += line(0, horizon + i * (1080 - horizon) / 9 * (i / 9 + 0.5), 1920, horizon + i * (1080 - horizon) / 9 * (i / 9 + 0.5), shade(floor, 0.82), 3, 1)
    s += rect(0, horizon - 14, 1920, 18, shade(wall, 0.6), line=False)
    if win:
        x, y, w, h = win
        s += window(x, y, w, h, sky)
        s += f'<circle cx="{x + w / 2:.0f}" cy="{y + h / 2:.0f}" r="{max(w, h) * 1.3:.0f}" fill="url(#glow)"/>'
    return s


def shadow(x, y, w, h):
    return f'<ellipse cx="{x + w / 2:.0f}" cy="{y + h:.0f}" rx="{w * 0.55:.0f}" ry="{max(12, h * 0.06):.0f}" fill="#000" opacity="0.22"/>'


GLOW = ('<radialGradient id="glow"><stop offset="0" stop-color="#FFF3D6" stop-opacity="0.45"/>'
        '<stop offset="1" stop-color="#FFF3D6" stop-opacity="0"/></radialGradient>'
        '<linearGradient id="dim" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#000" stop-opacity="0"/>'
        '<stop offset="1" stop-color="#000" stop-opacity="0.28"/></linearGradient>')
