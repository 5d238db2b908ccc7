"""Walled cities by size, seen from the south as the map's camera looks, and their templates with the ground they hold."""
import json
import os
import random

from common import (BRONZE, DEPTH_TO_PICTURE, EARTH_WALL, GROUND, INK, JADE, PACK, PLASTER, ROOF, ROOT,
                    STANDING_ORDER, UNIT, VERMILION, WALL, fmt, points, svg, write)

# By the table's scale: the picture's width in units, the walled ground's depth, the wall's height in pixels.
SCALES = {
    1: dict(width=1.1, depth=0.55, wall=9, stone=False, towers=0, corners=False, houses=4, hall=False, pagoda=False,
            name="a county town behind a wall of rammed earth"),
    2: dict(width=1.5, depth=0.8, wall=14, stone=True, towers=1, corners=False, houses=7, hall=False, pagoda=False,
            name="a walled town with a tower over its gate"),
    3: dict(width=1.9, depth=1.0, wall=16, stone=True, towers=1, corners=True, houses=10, hall=True, pagoda=False,
            name="a commandery seat: corner towers, a gate of two storeys, a hall"),
    4: dict(width=2.4, depth=1.25, wall=18, stone=True, towers=2, corners=True, houses=14, hall=True, pagoda=True,
            name="a great capital: a palace in its own wall, a pagoda, a gate of two storeys"),
}

MARGIN = 12  # pixels beside the walls for the corner towers' eaves
SOLID_NORTH = 0.2  # units of ground behind the back wall that the buildings' pictures cover
TAP_INSET = 0.06  # a tap's shape lies within the solid, so that walking to it always meets the city


def roof(cx, eave, width, height, fill=ROOF):
    left, right = cx - width / 2, cx + width / 2
    ridge_l, ridge_r = cx - width * 0.29, cx + width * 0.29
    tip = eave - 0.3 * height
    d = (f"M{fmt(left)} {fmt(tip)}Q{fmt(left + width * 0.17)} {fmt(eave - 0.2 * height)} {fmt(ridge_l)} {fmt(eave - height)}"
         f"H{fmt(ridge_r)}Q{fmt(right - width * 0.17)} {fmt(eave - 0.2 * height)} {fmt(right)} {fmt(tip)}"
         f"L{fmt(right - width * 0.08)} {fmt(eave)}H{fmt(left + width * 0.08)}Z")
    return (f'<path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="1.2" stroke-linejoin="round"/>'
            f'<path d="M{fmt(ridge_l)} {fmt(eave - height)}H{fmt(ridge_r)}" stroke="{BRONZE}" stroke-width="1.6"/>\n')


def hall(cx, foot, width, height, pillars=4, storeys=1):
    """A building on its foot line: plastered walls with vermilion pillars under one or two roofs."""
    parts = []
    body = height * 0.55
    for storey in range(storeys):
        w = width * (1 - 0.22 * storey)
        base = foot - storey * (body + height * 0.32)
        parts.append(f'<rect x="{fmt(cx - w / 2)}" y="{fmt(base - body)}" width="{fmt(w)}" height="{fmt(body)}" '
                     f'fill="{PLASTER}" stroke="{INK}" stroke-width="1"/>')
        for i in range(pillars):
            px = cx - w / 2 + w * (i + 0.5) / pillars
            parts.append(f'<rect x="{fmt(px - 1.2)}" y="{fmt(base - body)}" width="2.4" height="{fmt(body)}" fill="{VERMILION}"/>')
        parts.append(roof(cx, base - body + 1, w * 1.4, height * 0.5))
    return "".join(parts)


def house(cx, foot, width, rng):
    body = width * 0.45
    tint = rng.choice([ROOF, "#3d4a45", "#4a4038"])
    return (f'<rect x="{fmt(cx - width / 2)}" y="{fmt(foot - body)}" width="{fmt(width)}" height="{fmt(body)}" '
            f'fill="{PLASTER}" stroke="{INK}" stroke-width=".8"/>' + roof(cx, foot - body + 1, width * 1.35, width * 0.42, tint))


def tree(cx, foot, size):
    return (f'<path d="M{fmt(cx)} {fmt(foot)}v{fmt(-size * 0.5)}" stroke="#4a3526" stroke-width="1.6"/>'
            f'<ellipse cx="{fmt(cx)}" cy="{fmt(foot - size * 0.75)}" rx="{fmt(size * 0.55)}" ry="{fmt(size * 0.42)}" '
            f'fill="{JADE}" stroke="#1c352d" stroke-width="1"/>\n')


# Walls darken toward their foot, as the wash of a brush settles.
WALL_SHADE = ('<defs><linearGradient id="shade" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".16"/>'
              '<stop offset="1" stop-color="#3a2a25" stop-opacity=".28"/></linearGradient></defs>\n')


def wall_band(left, right, foot, height, colour, crenels):
    top = foot - height
    parts = [f'<rect x="{fmt(left)}" y="{fmt(top)}" width="{fmt(right - left)}" height="{fmt(height)}" fill="{colour}" '
             f'stroke="{INK}" stroke-width="1.3"/>',
             f'<rect x="{fmt(left)}" y="{fmt(top)}" width="{fmt(right - left)}" height="{fmt(height)}" fill="url(#shade)"/>',
             f'<rect x="{fmt(left)}" y="{fmt(top - 3)}" width="{fmt(right - left)}" height="3" fill="#c9b98f" '
             f'stroke="{INK}" stroke-width=".8"/>',
             f'<path d="M{fmt(left + 2)} {fmt(top + height * 0.45)}H{fmt(right - 2)}" stroke="{INK}" stroke-opacity=".2"/>']
    if crenels:
        x = left + 2
        while x + 5 < right:
            parts.append(f'<rect x="{fmt(x)}" y="{fmt(top - 7)}" width="5" height="4" fill="{colour}" stroke="{INK}" stroke-width=".7"/>')
            x += 9
    return "".join(parts) + "\n"


def side_wall(x, back, front, height, colour):
    return (f'<rect x="{fmt(x - 3)}" y="{fmt(back - height - 3)}" width="6" height="{fmt(front - back)}" fill="#c9b98f" '
            f'stroke="{INK}" stroke-width="1"/>'
            f'<rect x="{fmt(x - 3)}" y="{fmt(back - height + 3)}" width="2" height="{fmt(front - back - 6)}" fill="{colour}"/>\n')


def gate_tower(storeys, span, foot):
    return hall(0, foot, span, span * 0.5, pillars=4, storeys=storeys)


def corner_tower(x, foot, size):
    return hall(x, foot, size, size * 0.9, pillars=2)


def pagoda(cx, foot, tiers=5):
    parts = []
    y = foot
    for tier in range(tiers):
        w = 14 - tier * 1.8
        parts.append(f'<rect x="{fmt(cx - w / 2)}" y="{fmt(y - 6)}" width="{fmt(w)}" height="6" fill="{PLASTER}" '
                     f'stroke="{INK}" stroke-width=".8"/>')
        parts.append(roof(cx, y - 5, w * 1.7, 5))
        y -= 9
    parts.append(f'<path d="M{fmt(cx)} {fmt(y + 2)}v-7" stroke="{BRONZE}" stroke-width="1.6"/>\n')
    return "".join(parts), y - 7


def banner(x, foot):
    """A flag on a pole that flies inward, over the city, whichever corner it stands on."""
    way = -1 if x > 0 else 1
    return (f'<path d="M{fmt(x)} {fmt(foot)}V{fmt(foot - 26)}" stroke="#4a3526" stroke-width="1.4"/>'
            f'<path d="M{fmt(x)} {fmt(foot - 26)}q{7 * way} 2 {13 * way}-1q{-2 * way} 5 0 10q{-6 * way} 3 {-13 * way} 1z" '
            f'fill="{VERMILION}" stroke="{INK}" stroke-width=".8"/>\n')


def draw(scale, seed):
    """A city of this size, its houses and trees laid out by its own seed, so that no two towns are the same."""
    s = SCALES[scale]
    rng = random.Random(seed)
    side = rng.choice([-1, 1])  # where the pagoda and the banner stand
    half = s["width"] * UNIT / 2 - MARGIN
    front = s["depth"] * DEPTH_TO_PICTURE * UNIT / 2
    back = -front
    h = s["wall"]
    colour = WALL if s["stone"] else EARTH_WALL
    top = back - h - 12
    out = [f'<ellipse cx="0" cy="{fmt(front + 3)}" rx="{fmt(half + 10)}" ry="7" fill="#5a4a30" opacity=".18"/>\n',
           f'<rect x="{fmt(-half)}" y="{fmt(back)}" width="{fmt(2 * half)}" height="{fmt(front - back)}" fill="{GROUND}"/>',
           f'<path d="M0 {fmt(front)}V{fmt(back)}M{fmt(-half)} {fmt((front + back) / 2)}H{fmt(half)}" stroke="#e8dab2" stroke-width="5"/>\n',
           wall_band(-half - 3, half + 3, back, h * 0.8, colour, s["crenels"] if "crenels" in s else s["stone"])]

    stands = []
    if s["hall"]:
        inner = half * 0.42
        palace = 2 if s["pagoda"] else 1
        stands.append((back + 12, lambda: (wall_band(-inner, inner, back + 14, 6, "#b3a27c", False) if palace > 1 else "")
                                           + hall(0, back + 11, inner * 1.3, 26 + 8 * palace, 6, palace)))
        top = min(top, back + 11 - palace * (26 + 8 * palace) * 0.87 - 6)
    if s["pagoda"]:
        stands.append((back + 22, lambda: pagoda(side * half * 0.62, back + 22)[0]))
    rows = max(1, int((front - h - (back + 10)) // 11))
    placed = 0
    for row in range(rows):
        foot = back + 12 + row * 11
        for _ in range(6):
            if placed >= s["houses"]:
                break
            x = rng.uniform(-half + 10, half - 10)
            if abs(x) < 9 or (s["hall"] and abs(x) < half * 0.5 and foot < back + 20):
                continue
            size = rng.uniform(12, 17)
            stands.append((foot, lambda x=x, foot=foot, size=size: house(x, foot, size, rng)))
            placed += 1
    for _ in range(2 + scale):
        x, foot = rng.uniform(-half + 6, half - 6), rng.uniform(back + 8, front - h - 2)
        if abs(x) > 9:
            stands.append((foot, lambda x=x, foot=foot: tree(x, foot, 8)))
    for _, picture in sorted(stands, key=lambda stand: stand[0]):
        out.append(picture())

    out.append(side_wall(-half, back, front, h, colour))
    out.append(side_wall(half, back, front, h, colour))
    if s["corners"]:
        out.append(corner_tower(-half, back - h * 0.8 - 2, 16) + corner_tower(half, back - h * 0.8 - 2, 16))
    out.append(wall_band(-half - 3, half + 3, front, h, colour, s["stone"]))
    gate = 7 if scale == 1 else 9
    out.append(f'<path d="M{-gate} {fmt(front)}v{fmt(-h * 0.55)}q{gate} {fmt(-h * 0.35)} {2 * gate} 0v{fmt(h * 0.55)}z" fill="#231a18"/>\n')
    if s["towers"]:
        span = 26 + 4 * scale
        out.append(gate_tower(s["towers"], span, front - h - 3))
        top = min(top, front - h - 3 - s["towers"] * span * 0.5 * 0.9 - 4)
    else:
        out.append(roof(0, front - h - 1, 26, 8, "#4a4038"))
    if s["corners"]:
        out.append(corner_tower(-half, front - h - 3, 20) + corner_tower(half, front - h - 3, 20))
        out.append(banner(side * half, front - h - 20))
        top = min(top, front - h - 50)
    if s["pagoda"]:
        top = min(top, pagoda(-half * 0.62, back + 22)[1] - 4)

    width = s["width"] * UNIT
    bottom = front + 12
    height = bottom - top
    body = WALL_SHADE + f'<g transform="translate({fmt(width / 2)} {fmt(-top)})">\n{"".join(out)}</g>\n'
    picture = svg(width, height, (0.5, bottom / height), body, f"{s['name'].capitalize()}. Drawn by tools/art/map_objects.")
    return picture, -top / UNIT, s


def ground(s):
    """The walls' ground and the tap's, in units about the city's middle, chamfered so that a walker slides round."""
    half = s["width"] / 2 - MARGIN / UNIT + 0.04
    south, north = -s["depth"] / 2 - 0.04, s["depth"] / 2 + SOLID_NORTH

    def outline(inset):
        l, r, b, t = -half + inset, half - inset, south + inset, north - inset
        c = 0.12
        return [(l + c, b), (r - c, b), (r, b + c), (r, t - c), (r - c, t), (l + c, t), (l, t - c), (l, b + c)]

    return outline(0), outline(TAP_INSET)


def template(city_id, name, scale, info_height, s):
    solid, tap = ground(s)
    return (f'<!-- {name}: {s["name"]}. Made by tools/art/map_objects/cities.py. -->\n'
            f'<Object name="{city_id}" component="CityControl MapCityView">\n'
            f'  <SpriteView name="Build" sprite="./city_{city_id}" order="{STANDING_ORDER}"/>\n'
            f'  <Add type="PolygonCollider" points="{points(solid)}"/>\n'
            f'  <Object name="Building" layer="Building">\n'
            f'    <Add type="PolygonCollider" isSensor="true" points="{points(tap)}"/>\n'
            f'  </Object>\n'
            f'  <Object name="info" position="0 {info_height + 0.12:.2f} 0"/>\n'
            f'</Object>\n')


def main():
    tables = os.path.join(ROOT, "assets", "resources", "JsonData")
    cities = json.load(open(os.path.join(tables, "City.json"), encoding="utf-8"))
    names = json.load(open(os.path.join(tables, "City_Tid_zh.json"), encoding="utf-8"))
    for old in os.listdir(os.path.join(PACK, "cities")):
        os.remove(os.path.join(PACK, "cities", old))
    for city_id, row in cities.items():
        picture, info_height, s = draw(row["scale"], int(city_id))
        name = names.get(row["name"], city_id)
        write(f"cities/city_{city_id}.svg", picture.replace("<!-- ", f"<!-- {name}: ", 1))
        write(f"cities/{city_id}.xml", template(city_id, name, row["scale"], info_height, s))


if __name__ == "__main__":
    main()
