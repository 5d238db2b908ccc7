"""Each city's own picture for the encyclopedia: the town as the world map shows it, laid out by its id, standing in a
small landscape of its region under a pennant in the colour of the power that holds it."""
import importlib
import json
import math
import os
import random
import re
import sys

from common import INK, ROOT, SPRITES, fmt, svg, write

W, H = 240, 160
FOOT = 138  # where the plain meets the picture's lower edge
BOTTOM = 6  # below the shadow at the town's foot
TOWN_SCALE = 0.78  # so that a capital fills most of the width and a county town stays small beside it
MAP_OBJECTS = os.path.join(ROOT, "tools", "art", "map_objects")

# A state's temperature, 0 to 2, gives its hills: green in the south, bare and then snowed towards the north.
HILLS = {0: ("#7fa47c", "#a9b481", False), 1: ("#8fa38a", "#b8b48a", False), 2: ("#8c97a0", "#b9b7a4", True)}


def map_towns():
    """The world map's drawing of towns; its folder has a common module of its own, so it is loaded apart."""
    own = sys.modules.pop("common")
    sys.path.insert(0, MAP_OBJECTS)
    try:
        return importlib.import_module("cities")
    finally:
        sys.path.pop(0)
        sys.modules["common"] = own


def inner(picture):
    """The body of a whole picture, with its size and the point its pivot names."""
    width = float(re.search(r'width="([\d.]+)"', picture).group(1))
    height = float(re.search(r'height="([\d.]+)"', picture).group(1))
    pivot = re.search(r'data-pivot="([\d.]+) ([\d.]+)"', picture)
    body = picture.split("\n", 1)[1].rsplit("</svg>", 1)[0]
    body = re.sub(r"<!--.*?-->\n?", "", body)
    return body, width, height, (float(pivot.group(1)), float(pivot.group(2)))


def ridge(rng, base, amp, colour, opacity, snow):
    points = [f"M0 {base}"]
    phase, period = rng.random() * 6, 30 + rng.random() * 20
    tops = []
    for x in range(0, W + 12, 12):
        y = base - amp * (0.35 + 0.65 * abs(math.sin(x / period + phase)))
        points.append(f"L{x} {fmt(y)}")
        tops.append((x, y))
    out = f'<path d="{"".join(points)}L{W} {FOOT}L0 {FOOT}Z" fill="{colour}" opacity="{opacity}"/>'
    if snow:
        caps = [f"M{x - 6} {fmt(y + 4)}L{x} {fmt(y)}L{x + 6} {fmt(y + 4)}" for x, y in tops if y < base - amp * 0.8]
        out += f'<path d="{"".join(caps)}" fill="none" stroke="#f4f1e6" stroke-width="2.2" stroke-linecap="round"/>'
    return out


def pennant(x, colour):
    return (f'<path d="M{x} {FOOT + 6}V{FOOT - 52}" stroke="#4a3526" stroke-width="2"/>'
            f'<path d="M{x + 1} {FOOT - 52}q12 3 24 -1q-4 7 0 14q-12 4 -24 1z" fill="{colour}" stroke="{INK}" stroke-width="1"/>'
            f'<circle cx="{x}" cy="{FOOT - 53}" r="2.2" fill="#d2a857" stroke="{INK}" stroke-width=".8"/>')


def tree(x, foot, size, colour):
    return (f'<path d="M{fmt(x)} {fmt(foot)}v{fmt(-size * 0.5)}" stroke="#4a3526" stroke-width="1.4"/>'
            f'<ellipse cx="{fmt(x)}" cy="{fmt(foot - size * 0.75)}" rx="{fmt(size * 0.42)}" ry="{fmt(size * 0.38)}" '
            f'fill="{colour}" stroke="{INK}" stroke-width=".8"/>')


def plate(city_id, row, states, nations, towns):
    rng = random.Random(f"plate {city_id}")
    temperature = states.get(row["state"], {}).get("temperature", 1)
    far, near, snow = HILLS.get(temperature, HILLS[1])
    colour = "#" + nations.get(row["nation"], {}).get("color", "a8322a")
    picture, _, _ = towns.draw(row["scale"], int(city_id))
    body, width, height, (px, _) = inner(picture)
    out = ['<defs><linearGradient id="plate_sky" x2="0" y2="1"><stop stop-color="#dcc594"/>'
           '<stop offset=".7" stop-color="#f1e7cd"/></linearGradient></defs>',
           f'<rect width="{W}" height="{H}" fill="url(#plate_sky)"/>',
           ridge(rng, 78, 34, far, 0.55, snow),
           ridge(rng, 100, 26, near, 0.8, False),
           f'<path d="M0 {FOOT - 16}Q{W / 2} {FOOT - 26} {W} {FOOT - 14}V{H}H0Z" fill="#d6c596"/>',
           f'<path d="M0 {FOOT + 8}Q{W / 2} {FOOT + 2} {W} {FOOT + 10}" stroke="#b59f74" stroke-width="1.2" fill="none"/>']
    flag_side = rng.choice([-1, 1])
    # The trees stand on the other side of the town from the pennant, so that neither hides the other.
    for _ in range(3):
        x = W / 2 - flag_side * (width * TOWN_SCALE / 2 + 4 + rng.random() * 36)
        out.append(tree(x, FOOT - 8 + rng.random() * 10, 16 + rng.random() * 8, rng.choice(["#3f7a68", "#5b8a5e"])))
    left = W / 2 - width * TOWN_SCALE * px
    top = H - BOTTOM - height * TOWN_SCALE
    out.append(f'<g transform="translate({fmt(left)} {fmt(top)}) scale({TOWN_SCALE})">{body}</g>')
    out.append(pennant(14 if flag_side < 0 else W - 40, colour))
    out.append(f'<rect x=".75" y=".75" width="{W - 1.5}" height="{H - 1.5}" rx="4" fill="none" stroke="#8d6f3b" stroke-width="1.5"/>')
    return "\n".join(out) + "\n"


def main():
    tables = os.path.join(ROOT, "assets", "resources", "JsonData")

    def table(name):
        return json.load(open(os.path.join(tables, name + ".json"), encoding="utf-8"))

    cities, states, nations, names = table("City"), table("State"), table("Nation"), table("City_Tid_zh")
    towns = map_towns()
    for city_id, row in cities.items():
        name = names.get(row["name"], city_id)
        body = plate(city_id, row, states, nations, towns)
        write(os.path.join(SPRITES, f"{city_id}.svg"), svg(W, H, body, f"{name}, as the encyclopedia shows it", parts=None))


if __name__ == "__main__":
    main()
