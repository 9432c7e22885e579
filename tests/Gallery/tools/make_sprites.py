"""Writes the gallery's small sprites as PNGs with no dependencies: a 48x48 9-patch frame
(12 px corners) and a 64x64 round icon. Run from the repository root:
python3 tests/Gallery/tools/make_sprites.py"""
import struct
import zlib
from pathlib import Path

OUT = Path(__file__).resolve().parent.parent / "Sprites"


def png(path, width, height, pixel):
    rows = bytearray()
    for y in range(height):
        rows.append(0)
        for x in range(width):
            rows.extend(pixel(x, y))

    def chunk(kind, data):
        body = kind + data
        return struct.pack(">I", len(data)) + body + struct.pack(">I", zlib.crc32(body) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0)
    path.write_bytes(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header)
                     + chunk(b"IDAT", zlib.compress(bytes(rows), 9)) + chunk(b"IEND", b""))


def frame(x, y, size=48, corner=12):
    # A rounded border 4 px wide with a lighter fill; corners stay fixed when sliced.
    dx = max(corner - x, 0, x - (size - 1 - corner))
    dy = max(corner - y, 0, y - (size - 1 - corner))
    outside = (dx * dx + dy * dy) ** 0.5
    if outside > corner:
        return (0, 0, 0, 0)
    if outside > corner - 4 or (dx == 0 and (y < 4 or y > size - 5)) or (dy == 0 and (x < 4 or x > size - 5)):
        return (60, 70, 90, 255)
    return (225, 230, 240, 255)


def icon(x, y, size=64):
    cx = cy = (size - 1) / 2
    r = ((x - cx) ** 2 + (y - cy) ** 2) ** 0.5
    if r > 30:
        return (0, 0, 0, 0)
    if r > 26:
        return (30, 30, 40, 255)
    # A magnifying-glass lens: blue glass with a white highlight.
    if (x - 22) ** 2 + (y - 22) ** 2 < 36:
        return (255, 255, 255, 255)
    return (70, 130, 220, 255)


OUT.mkdir(exist_ok=True)
png(OUT / "frame9.png", 48, 48, frame)
png(OUT / "icon.png", 64, 64, icon)
