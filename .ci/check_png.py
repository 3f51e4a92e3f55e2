#!/usr/bin/env python3
"""Fails unless every PNG given is a real picture: decodable, not blank, not a single colour."""
import struct
import sys
import zlib


def pixels(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG")
    pos, idat, width, height, ctype = 8, b"", 0, 0, 0
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, ctype = struct.unpack(">IIBB", body[:10])
            if depth != 8 or ctype not in (2, 6):
                raise ValueError(f"unexpected PNG format depth={depth} colour type={ctype}")
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    bpp = 4 if ctype == 6 else 3
    raw = zlib.decompress(idat)
    stride = width * bpp
    prev = bytearray(stride)
    rows = []
    for y in range(height):
        f = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            a = line[i - bpp] if i >= bpp else 0
            b = prev[i]
            c = prev[i - bpp] if i >= bpp else 0
            if f == 1:
                line[i] = (line[i] + a) & 255
            elif f == 2:
                line[i] = (line[i] + b) & 255
            elif f == 3:
                line[i] = (line[i] + (a + b) // 2) & 255
            elif f == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(line))
        prev = line
    return width, height, bpp, rows


def main():
    failed = False
    for path in sys.argv[1:]:
        try:
            width, height, bpp, rows = pixels(path)
        except (OSError, ValueError, zlib.error) as e:
            print(f"{path}: cannot read: {e}")
            failed = True
            continue
        colours = set()
        for y in range(0, height, 4):
            row = rows[y]
            for x in range(0, width, 4):
                colours.add(row[x * bpp:x * bpp + 3])
        if len(colours) < 16:
            print(f"{path}: looks blank ({len(colours)} colours)")
            failed = True
        else:
            print(f"{path}: {width}x{height}, {len(colours)} colours sampled")
    sys.exit(1 if failed else 0)


if __name__ == "__main__":
    main()
