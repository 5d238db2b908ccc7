"""What the city's pictures share: where they go, the palette, and small drawn things (roofs, houses, trees)."""
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
SPRITES = os.path.join(ROOT, "assets", "resources", "Sprites", "City")
TEMPLATES = os.path.join(ROOT, "assets", "resources", "Templates", "UI", "City", "Building")

INK = "#2a211c"
PAPER = "#efe4cb"
BRONZE = "#d2a857"
VERMILION = "#a8322a"
JADE = "#3f7a68"
AZURITE = "#2f5875"
LACQUER = "#3a2a25"
TILE = "#3a4a4c"
TILE_LIGHT = "#76898a"
THATCH = "#b8955a"
THATCH_DARK = "#8a6a3c"
PLASTER = "#ead9b0"
TIMBER = "#5a4130"
EARTH = "#b59f74"
STONE = "#a39272"
DIRT = "#d9c79a"
PAVING = "#cbbf9f"


def fmt(value):
    return f"{value:.1f}".rstrip("0").rstrip(".")


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as file:
        file.write(text)


def svg(width, height, body, comment, pivot=None, parts="../../_parts/landscape.svg"):
    pivot_attr = f' data-pivot="{pivot[0]:.3f} {pivot[1]:.3f}"' if pivot else ""
    include = f'<include href="{parts}"/>\n' if parts else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"{pivot_attr}>\n'
            f'<!-- {comment} -->\n{include}{body}</svg>\n')


def roof(cx, eave, width, height, fill=TILE, ridge=BRONZE, lines=True):
    """A curved tiled roof whose eave runs along y = eave, its ends turned up."""
    left, right = cx - width / 2, cx + width / 2
    rl, rr = cx - width * 0.3, cx + width * 0.3
    top = eave - height
    d = (f"M{fmt(left)} {fmt(eave - height * 0.28)}Q{fmt(left + width * 0.16)} {fmt(eave - height * 0.15)} {fmt(rl)} {fmt(top)}"
         f"H{fmt(rr)}Q{fmt(right - width * 0.16)} {fmt(eave - height * 0.15)} {fmt(right)} {fmt(eave - height * 0.28)}"
         f"L{fmt(right - width * 0.07)} {fmt(eave)}H{fmt(left + width * 0.07)}Z")
    out = f'<path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="1.4" stroke-linejoin="round"/>'
    if lines:
        step = max(6.0, width / 14)
        x = rl + step / 2
        strokes = []
        while x < rr:
            lean = (x - cx) / (rr - cx) * width * 0.12
            strokes.append(f"M{fmt(x)} {fmt(top + 1)}l{fmt(lean)} {fmt(height * 0.9)}")
            x += step
        out += f'<path d="{"".join(strokes)}" stroke="{TILE_LIGHT}" stroke-width=".8" opacity=".7"/>'
    if ridge:
        out += f'<path d="M{fmt(rl - 3)} {fmt(top)}H{fmt(rr + 3)}" stroke="{ridge}" stroke-width="2.4" stroke-linecap="round"/>'
    return out + "\n"


def thatch(cx, eave, width, height):
    """A thatched roof: a soft hip of straw with its combed lines."""
    left, right = cx - width / 2, cx + width / 2
    d = (f"M{fmt(left)} {fmt(eave)}Q{fmt(cx - width * 0.3)} {fmt(eave - height * 1.05)} {fmt(cx)} {fmt(eave - height)}"
         f"Q{fmt(cx + width * 0.3)} {fmt(eave - height * 1.05)} {fmt(right)} {fmt(eave)}Z")
    combs = "".join(f"M{fmt(cx + width * f)} {fmt(eave - height * (0.92 - abs(f) * 1.2))}l{fmt(width * f * 0.15)} {fmt(height * 0.5)}"
                    for f in (-0.3, -0.18, -0.06, 0.06, 0.18, 0.3))
    return (f'<path d="{d}" fill="{THATCH}" stroke="{INK}" stroke-width="1.2" stroke-linejoin="round"/>'
            f'<path d="{combs}" stroke="{THATCH_DARK}" stroke-width="1"/>\n')


def walls(cx, foot, width, height, fill=PLASTER, door=True, windows=2, pillar=None):
    """The walls of a house on its foot line, with a door and lattice windows."""
    x = cx - width / 2
    out = [f'<rect x="{fmt(x)}" y="{fmt(foot - height)}" width="{fmt(width)}" height="{fmt(height)}" fill="{fill}" '
           f'stroke="{INK}" stroke-width="1.2"/>']
    if pillar:
        for f in (0.04, 0.96):
            out.append(f'<rect x="{fmt(x + width * f - 2)}" y="{fmt(foot - height)}" width="4" height="{fmt(height)}" fill="{pillar}"/>')
    if door:
        dw = min(width * 0.22, height * 0.6)
        out.append(f'<rect x="{fmt(cx - dw / 2)}" y="{fmt(foot - height * 0.7)}" width="{fmt(dw)}" height="{fmt(height * 0.7)}" '
                   f'fill="{TIMBER}" stroke="{INK}" stroke-width="1"/>')
    for i in range(windows):
        side = -1 if i % 2 == 0 else 1
        wx = cx + side * width * (0.3 if windows <= 2 else 0.2 + 0.1 * (i // 2))
        ww, wh = min(width * 0.14, 18), height * 0.3
        out.append(f'<rect x="{fmt(wx - ww / 2)}" y="{fmt(foot - height * 0.72)}" width="{fmt(ww)}" height="{fmt(wh)}" '
                   f'fill="#d8c08a" stroke="{INK}" stroke-width=".9"/>'
                   f'<path d="M{fmt(wx)} {fmt(foot - height * 0.72)}v{fmt(wh)}M{fmt(wx - ww / 2)} {fmt(foot - height * 0.72 + wh / 2)}h{fmt(ww)}" '
                   f'stroke="{INK}" stroke-width=".6"/>')
    return "".join(out) + "\n"


def house(cx, foot, width, kind="tile", rng=None):
    """A plain house: plastered walls under a tiled or a thatched roof."""
    height = width * 0.42
    body = walls(cx, foot, width, height, windows=1 if width < 50 else 2)
    top = roof(cx, foot - height + 2, width * 1.3, width * 0.34) if kind == "tile" else thatch(cx, foot - height + 3, width * 1.25, width * 0.4)
    return body + top


def shadow(cx, foot, width, opacity=0.22):
    return f'<ellipse cx="{fmt(cx)}" cy="{fmt(foot + 2)}" rx="{fmt(width / 2)}" ry="{fmt(width * 0.07)}" fill="#5a4a30" opacity="{opacity}"/>\n'


def willow(cx, foot, size):
    """A willow: a dark trunk and hanging strands of green."""
    strands = "".join(f'<path d="M{fmt(cx + dx)} {fmt(foot - size * 0.95)}q{fmt(dx * 0.3)} {fmt(size * 0.3)} {fmt(dx * 0.2)} {fmt(size * 0.62)}" '
                      f'stroke="#4f8a66" stroke-width="2" fill="none" stroke-linecap="round"/>'
                      for dx in (-size * 0.42, -size * 0.28, -size * 0.14, 0, size * 0.14, size * 0.28, size * 0.42))
    return (f'<path d="M{fmt(cx)} {fmt(foot)}q{fmt(-size * 0.05)} {fmt(-size * 0.5)} {fmt(size * 0.04)} {fmt(-size)}" stroke="#4a3526" '
            f'stroke-width="{fmt(size * 0.08)}" fill="none" stroke-linecap="round"/>'
            f'<ellipse cx="{fmt(cx)}" cy="{fmt(foot - size * 0.95)}" rx="{fmt(size * 0.48)}" ry="{fmt(size * 0.2)}" fill="#3f7a68" '
            f'stroke="#1c352d" stroke-width="1"/>' + strands + "\n")


def pine(cx, foot, size):
    """A pine drawn with the landscape's boughs."""
    s = size / 60
    return (f'<path d="M{fmt(cx)} {fmt(foot)}q{fmt(-4 * s)} {fmt(-30 * s)} {fmt(6 * s)} {fmt(-60 * s)}" stroke="#4a3526" '
            f'stroke-width="{fmt(6 * s)}" fill="none" stroke-linecap="round"/>'
            f'<use href="#bough" transform="translate({fmt(cx + 8 * s)} {fmt(foot - 58 * s)}) scale({fmt(s * 0.7)})"/>'
            f'<use href="#bough" transform="translate({fmt(cx - 6 * s)} {fmt(foot - 38 * s)}) scale({fmt(s * 0.55)})"/>\n')


def broadleaf(cx, foot, size, fill=JADE):
    return (f'<path d="M{fmt(cx)} {fmt(foot)}v{fmt(-size * 0.45)}" stroke="#4a3526" stroke-width="{fmt(max(2, size * 0.07))}"/>'
            f'<path d="M{fmt(cx - size * 0.45)} {fmt(foot - size * 0.5)}q{fmt(-size * 0.1)} {fmt(-size * 0.35)} {fmt(size * 0.2)} {fmt(-size * 0.42)}'
            f'q{fmt(size * 0.25)} {fmt(-size * 0.3)} {fmt(size * 0.5)} {fmt(-size * 0.05)}q{fmt(size * 0.3)} {fmt(size * 0.05)} {fmt(size * 0.2)} {fmt(size * 0.4)}'
            f'q{fmt(-size * 0.1)} {fmt(size * 0.15)} {fmt(-size * 0.45)} {fmt(size * 0.1)}q{fmt(-size * 0.25)} {fmt(size * 0.05)} {fmt(-size * 0.45)} {fmt(-size * 0.03)}z" '
            f'fill="{fill}" stroke="#1c352d" stroke-width="1"/>\n')


def lantern(x, y, size=8):
    return (f'<path d="M{fmt(x)} {fmt(y - size)}v{fmt(size * 0.4)}" stroke="{INK}" stroke-width=".8"/>'
            f'<ellipse cx="{fmt(x)}" cy="{fmt(y)}" rx="{fmt(size * 0.55)}" ry="{fmt(size * 0.7)}" fill="{VERMILION}" stroke="{INK}" stroke-width=".8"/>'
            f'<path d="M{fmt(x)} {fmt(y + size * 0.7)}v{fmt(size * 0.5)}" stroke="{BRONZE}" stroke-width="1.2"/>\n')
