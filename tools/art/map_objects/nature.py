"""The ranges, woods and drifting clouds of the world map, and one template for each item id that names them.

Ids choose a kind by range and a picture within it, so the map's author picks the kind and the id the look:
201-230 high ranges, 231-265 middle ranges, 266-285 low hills, 286-299 lone peaks; 300-339 groves, 340-379 woods,
380-400 willows; 521-535 clouds, 536-550 bands of mist.
"""
import math
import random

from common import INK, PRE_TILT, SKY_ORDER, STANDING_ORDER, fmt, svg, write

MOUNTAINS = [  # first id, last id, kind, pictures, width and height in units
    (201, 230, "high", 6, 3.4, 2.3),
    (231, 265, "middle", 6, 2.6, 1.5),
    (266, 285, "low", 5, 2.0, 0.9),
    (286, 299, "lone", 4, 2.2, 2.4),
]
TREES = [
    (300, 339, "grove", 6, 1.2),
    (340, 379, "wood", 6, 2.4),
    (380, 400, "willow", 4, 1.1),
]
# Half a crown's width in pixels, kept clear of the picture's edges.
CROWN = 32

SKIES = [
    (521, 535, "cloud", 5, 2.4),
    (536, 550, "mist", 4, 5.0),
]

GRADIENTS = {
    "high": [("0", "#274e6b"), (".35", "#3f7a68"), (".7", "#b9a874", ".85"), ("1", "#efe4cb", "0")],
    "middle": [("0", "#2f5875"), (".4", "#5c9482"), (".75", "#c3ae78", ".8"), ("1", "#efe4cb", "0")],
    "low": [("0", "#4f8a6c"), (".5", "#8fae7a"), (".85", "#cdbb86", ".7"), ("1", "#efe4cb", "0")],
    "lone": [("0", "#223f58"), (".3", "#356b5a"), (".7", "#a99a6a", ".85"), ("1", "#efe4cb", "0")],
}


def seed(kind, number):
    """The same picture on every run: Python's own hash of a text changes from run to run."""
    return sum(map(ord, kind)) * 1000 + number


def gradient(kind):
    stops = "".join(f'<stop offset="{stop[0]}" stop-color="{stop[1]}"'
                    + (f' stop-opacity="{stop[2]}"' if len(stop) > 2 else "") + "/>" for stop in GRADIENTS[kind])
    return f'<defs><linearGradient id="m" x2="0" y2="1">{stops}</linearGradient></defs>\n'


def profile(rng, left, right, base, height, peaks, sharpness):
    """A skyline over several peaks: the highest of their rounded humps at each point, with a little unevenness."""
    span = right - left
    humps = []
    for i in range(peaks):
        x = left + span * (i + rng.uniform(0.3, 0.7)) / peaks
        humps.append((x, height * (1.0 if i == peaks // 2 else rng.uniform(0.55, 0.9)), span * rng.uniform(0.12, 0.2) / sharpness))
    samples = 48
    line = []
    for k in range(samples + 1):
        x = left + span * k / samples
        edge = min(1.0, 4 * min(k, samples - k) / samples)
        lift = max(h * math.exp(-((x - hx) / width) ** 2) for hx, h, width in humps)
        lift = lift * edge + rng.uniform(-1.2, 1.2) * edge
        line.append((x, base - max(lift, 0)))
    return line, [(hx, base - h) for hx, h, _ in humps]


def outline_path(line, base):
    head = f"M{fmt(line[0][0])} {fmt(base)}"
    return head + "".join(f"L{fmt(x)} {fmt(y)}" for x, y in line) + f"L{fmt(line[-1][0])} {fmt(base)}Z"


def skyline_path(line):
    return "M" + "L".join(f"{fmt(x)} {fmt(y)}" for x, y in line)


def texture(rng, tops, base):
    """The brush's strokes down the slopes, a few under every peak, kept within the mountain by its clip."""
    strokes = []
    for x, y in tops:
        for _ in range(7):
            side = rng.choice([-1, 1])
            sx = x + side * rng.uniform(0, 1) * (base - y) * 0.3
            sy = y + (base - y) * rng.uniform(0.08, 0.35)
            length = (base - sy) * rng.uniform(0.3, 0.55)
            strokes.append(f"M{fmt(sx)} {fmt(sy)}q{fmt(side * rng.uniform(2, 6))} {fmt(length * 0.5)} {fmt(side * rng.uniform(4, 12))} {fmt(length)}")
    return (f'<path d="{"".join(strokes)}" fill="none" stroke="#1f3a44" stroke-opacity=".32" stroke-width="1.6" '
            f'stroke-linecap="round" clip-path="url(#c)"/>\n')


SHARPNESS = {"high": 1.3, "middle": 1.0, "low": 0.75, "lone": 0.85}


def mountain(kind, number, width, height):
    rng = random.Random(seed(kind, number))
    w, h = width * 100, height * 100
    foot = h * 0.9
    body = gradient(kind)
    far, _ = profile(rng, w * 0.1, w * 0.98, foot, h * 0.7, 1 if kind == "lone" else rng.randint(2, 3), SHARPNESS[kind])
    body += f'<path d="{outline_path(far, foot)}" fill="url(#m)" opacity=".4"/>\n'
    peaks = {"high": rng.randint(3, 4), "middle": rng.randint(2, 3), "low": rng.randint(2, 3), "lone": 1}[kind]
    near, tops = profile(rng, 0, w, foot, h * 0.84, peaks, SHARPNESS[kind])
    shape = outline_path(near, foot)
    body += f'<defs><clipPath id="c"><path d="{shape}"/></clipPath></defs>\n'
    body += f'<path d="{shape}" fill="url(#m)"/>\n'
    body += f'<path d="{skyline_path(near)}" fill="none" stroke="#1f3a44" stroke-opacity=".55" stroke-width="1.4" stroke-linejoin="round"/>\n'
    body += texture(rng, tops, foot)
    if kind in ("high", "lone", "middle"):
        for x, y in tops[:3]:
            body += tree_dots(rng, x, y + (foot - y) * 0.5, 4)
    return svg(w, h, (0.5, 1 - foot / h), body, f"A {kind} mountain, picture {number}. Drawn by tools/art/map_objects.")


def tree_dots(rng, x, y, count):
    return "".join(f'<circle cx="{fmt(x + rng.uniform(-12, 12))}" cy="{fmt(y + rng.uniform(-6, 6))}" r="{fmt(rng.uniform(2, 3.4))}" '
                   f'fill="#2f5c4b" opacity=".8"/>' for _ in range(count)) + "\n"


PINE = ('<g transform="translate({x} {y}) scale({s})">'
        '<path d="M-3 0q5-16-1-30q2-10 4-20l2 1q-2 10-1 18q5 16 1 31z" fill="#4a3526" stroke="#2a211c" stroke-width=".8"/>'
        '<g fill="{needles}" stroke="#1c352d" stroke-width="1.2" stroke-linejoin="round">'
        '<path d="M-26-20q4-12 16-11q10-2 13 8q-14 7-29 3z"/><path d="M-1-29q5-12 15-10q11 0 13 10q-14 5-28 0z"/>'
        '<path d="M-17-44q5-15 18-14q14 0 18 14q-18 6-36 0z" fill="{crown}"/></g></g>\n')
BROADLEAF = ('<g transform="translate({x} {y}) scale({s})">'
             '<path d="M-2 0q2-12 0-24l3 0q0 12 2 24z" fill="#4a3526" stroke="#2a211c" stroke-width=".8"/>'
             '<path d="M0-52q14 0 17 12q8 4 4 14q-4 8-14 6q-6 4-14 0q-10 2-13-6q-4-10 5-14q2-12 15-12z" '
             'fill="{crown}" stroke="#1c352d" stroke-width="1.2"/>'
             '<path d="M-6-42q4-4 10-4" fill="none" stroke="#8dbb91" stroke-width="1.6" stroke-linecap="round"/></g>\n')
WILLOW = ('<g transform="translate({x} {y}) scale({s})">'
          '<path d="M-2 0q-2-20 4-40" fill="none" stroke="#4a3526" stroke-width="3"/>'
          '<path d="M2-40q-14 14-16 34M2-40q-4 18 0 34M2-40q10 14 14 32M2-40q-20 6-26 24M2-40q18 4 24 20" '
          'fill="none" stroke="{crown}" stroke-width="2" stroke-linecap="round"/></g>\n')


def trees(kind, number, width):
    rng = random.Random(seed(kind, number))
    w = width * 100
    count = {"grove": rng.randint(2, 4), "wood": rng.randint(9, 14), "willow": rng.randint(1, 3)}[kind]
    depth = {"grove": 22, "wood": 48, "willow": 16}[kind]
    h = depth + 100
    foot_line = h - 10
    stands = sorted((foot_line - rng.uniform(0, depth), rng.uniform(CROWN, w - CROWN)) for _ in range(count))
    body = f'<ellipse cx="{fmt(w / 2)}" cy="{fmt(foot_line - depth / 2)}" rx="{fmt(w * 0.45)}" ry="{fmt(depth / 2 + 6)}" fill="#5a4a30" opacity=".12"/>\n'
    for y, x in stands:
        near = (y - (foot_line - depth)) / max(depth, 1)
        size = rng.uniform(0.95, 1.25) * (0.85 + 0.2 * near)
        if kind == "willow":
            body += WILLOW.format(x=fmt(x), y=fmt(y), s=fmt(size), crown="#6d9b5e")
        elif rng.random() < (0.6 if kind == "grove" else 0.5):
            body += PINE.format(x=fmt(x), y=fmt(y), s=fmt(size), needles="#2f5c4b", crown=rng.choice(["#3f7a60", "#467f63"]))
        else:
            body += BROADLEAF.format(x=fmt(x), y=fmt(y), s=fmt(size), crown=rng.choice(["#4f8a5e", "#5c8f5c", "#6b9a55"]))
    return svg(w, h, (0.5, 1 - (foot_line - depth / 2) / h), body, f"A {kind}, picture {number}. Drawn by tools/art/map_objects.")


def cloud(kind, number, width):
    rng = random.Random(seed(kind, number))
    w = width * 100
    if kind == "mist":
        h = 60
        body = ('<defs><filter id="soft" x="-.2" y="-1" width="1.4" height="3"><feGaussianBlur stdDeviation="9"/></filter></defs>\n'
                f'<ellipse cx="{fmt(w / 2)}" cy="30" rx="{fmt(w * 0.42)}" ry="11" fill="#f6efdc" opacity=".8" filter="url(#soft)"/>'
                f'<ellipse cx="{fmt(w * rng.uniform(0.3, 0.7))}" cy="26" rx="{fmt(w * 0.25)}" ry="8" fill="#fff" opacity=".6" filter="url(#soft)"/>\n')
        return svg(w, h, (0.5, 0.5), body, f"A band of mist, picture {number}. Drawn by tools/art/map_objects.")
    h = 90
    lobes = []
    x = w * 0.12
    while x < w * 0.88:
        r = rng.uniform(16, 26)
        lobes.append((x, 60 - r * rng.uniform(0.3, 0.7), r))
        x += r * rng.uniform(1.1, 1.5)
    body = "".join(f'<circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}"/>' for cx, cy, r in lobes)
    inner = "".join(f'<circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r - 2)}"/>' for cx, cy, r in lobes)
    curls = "".join(f'<path d="M{fmt(cx - r * 0.5)} {fmt(cy + r * 0.1)}a{fmt(r * 0.45)} {fmt(r * 0.45)} 0 1 1 {fmt(r * 0.5)} {fmt(r * 0.35)}"/>'
                    for cx, cy, r in lobes[1:-1])
    body = (f'<g fill="#f8f1de" stroke="#8ea6ab" stroke-width="2.2" opacity=".9">{body}'
            f'<rect x="{fmt(w * 0.08)}" y="58" width="{fmt(w * 0.84)}" height="14" rx="7"/></g>\n'
            f'<g fill="#f8f1de">{inner}'
            f'<rect x="{fmt(w * 0.08 + 2)}" y="60" width="{fmt(w * 0.84 - 4)}" height="10" rx="5"/></g>\n'
            f'<g fill="none" stroke="#8ea6ab" stroke-width="1.8" stroke-linecap="round">{curls}</g>\n')
    return svg(w, h, (0.5, 0.2), body, f"A drifting cloud, picture {number}. Drawn by tools/art/map_objects.")


def standing_template(item, picture, comment, flip, tilted):
    rotation = f' rotation="{PRE_TILT}"' if tilted else ""
    scale = ' scale="-1 1 1"' if flip else ""
    return (f'<!-- {comment} Made by tools/art/map_objects/nature.py. -->\n'
            f'<Object name="{item}"{rotation}>\n'
            f'  <SpriteView name="Build" sprite="./{picture}" order="{STANDING_ORDER}"{scale}/>\n'
            f'</Object>\n')


def sky_template(item, picture, comment, rng):
    """
    It gathers, drifts east and thins away, again and again, so that nothing stays hidden under it for long. Each
    begins at a point of its own in that round, some way through its fullness, so that the sky never empties at once.
    """
    drift, period, rise, most = rng.uniform(0.8, 1.6), rng.uniform(18, 32), rng.uniform(1.2, 2.2), rng.uniform(0.45, 0.65)
    begin = period * rng.uniform(0.3, 0.7)
    gone = period - begin
    full_again = gone + period * 0.3
    offsets = (f"0: {drift * begin / period:.2f} 0, {gone:.1f}: {drift:.2f} 0, {gone + 0.1:.1f}: 0 0 step, "
               f"{period:.1f}: {drift * begin / period:.2f} 0")
    fades = (f"0: {most:.2f}, {max(0.0, period * 0.7 - begin):.1f}: {most:.2f}, {gone:.1f}: 0 in-out-sine, "
             f"{full_again:.1f}: {most:.2f} in-out-sine, {period:.1f}: {most:.2f}")
    return (f'<!-- {comment} Made by tools/art/map_objects/nature.py. -->\n'
            f'<Object name="{item}" rotation="{PRE_TILT}">\n'
            f'  <SpriteView name="Cloud" sprite="./{picture}" order="{SKY_ORDER}" position="0 {rise:.2f} 0"/>\n'
            f'  <Add type="ClipPlayer" autoPlay="Drift">\n'
            f'    <Clip name="Drift" loop="true">\n'
            f'      <Track target="Cloud" of="offset" keys="{offsets}"/>\n'
            f'      <Track target="Cloud" of="opacity" keys="{fades}"/>\n'
            f'    </Clip>\n'
            f'  </Add>\n'
            f'</Object>\n')


def variant(item, first, count):
    """Which of the kind's pictures an item shows, and whether mirrored: the second round of ids mirrors the first."""
    return (item - first) % count, (item - first) // count % 2 == 1


def main():
    for first, last, kind, count, width, height in MOUNTAINS:
        for n in range(count):
            write(f"mountains/{kind}_{n + 1}.svg", mountain(kind, n + 1, width, height))
        for item in range(first, last + 1):
            n, flip = variant(item, first, count)
            write(f"mountains/{item}.xml", standing_template(item, f"{kind}_{n + 1}", f"A {kind} mountain.", flip, False))
    for first, last, kind, count, width in TREES:
        for n in range(count):
            write(f"trees/{kind}_{n + 1}.svg", trees(kind, n + 1, width))
        for item in range(first, last + 1):
            n, flip = variant(item, first, count)
            write(f"trees/{item}.xml", standing_template(item, f"{kind}_{n + 1}", f"A {kind}, leaning back as the camera looks.", flip, True))
    for first, last, kind, count, width in SKIES:
        for n in range(count):
            write(f"sky/{kind}_{n + 1}.svg", cloud(kind, n + 1, width))
        for item in range(first, last + 1):
            rng = random.Random(item)
            write(f"sky/{item}.xml", sky_template(item, f"{kind}_{(item - first) % count + 1}", f"A {kind}.", rng))


if __name__ == "__main__":
    main()
