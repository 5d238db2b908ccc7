"""The city screen's painted views, one for each size of city, looking north over the streets from inside the south gate.

The five plots where the buildings' pictures stand are kept clear as yards; their feet lie where the city screen's
slots are (see Templates/UI/City/CityMainUI.xml). A county town sits low behind rammed earth among fields; a capital
has a wall of brick with gate towers, a palace and a pagoda beyond it, and a paved avenue lined with willows."""
import math
import os
import random

from common import (BRONZE, DIRT, EARTH, INK, JADE, PAVING, PLASTER, SPRITES, STONE, THATCH, TILE, TIMBER, VERMILION, broadleaf, fmt,
                    house, lantern, pine, roof, shadow, svg, walls, willow, write)

W, H = 1280, 720
# The feet of the plots, in the picture's pixels: the government office at the back, market and tavern in the middle,
# the two others in front.
PLOTS = [(640, 320, 360), (340, 420, 320), (940, 420, 320), (220, 570, 300), (1020, 570, 300)]

SCALES = {
    1: dict(wall_foot=240, wall=34, brick=False, crenels=False, gates=[], corners=False, towers2=False, palace=False,
            pagoda=False, lane=(44, 150), paved=False, houses=20, thatch=1.0, willows=5, fields=True,
            name="a county town: a low wall of rammed earth, thatched houses, a dirt lane and fields beyond"),
    2: dict(wall_foot=246, wall=44, brick=True, crenels=True, gates=[1010], corners=False, towers2=False, palace=False,
            pagoda=False, lane=(60, 180), paved=False, houses=22, thatch=0.5, willows=4, fields=True,
            name="a walled town: a crenellated wall with one gate tower, tiled and thatched houses, a packed-earth street"),
    3: dict(wall_foot=254, wall=58, brick=True, crenels=True, gates=[1010], corners=True, towers2=True, palace=False,
            pagoda=False, lane=(72, 210), paved=True, houses=30, thatch=0.15, willows=6, fields=False,
            name="a commandery seat: a high wall with corner towers and a gate of two storeys, a drum tower, a paved street"),
    4: dict(wall_foot=262, wall=72, brick=True, crenels=True, gates=[300, 990], corners=True, towers2=True, palace=True,
            pagoda=True, lane=(96, 270), paved=True, houses=42, thatch=0.0, willows=10, fields=False,
            name="a great capital: a massive wall with two double-eaved gates, a palace and a pagoda beyond, a broad avenue of slabs"),
}


def sky_and_distance(s, rng):
    out = [f'<rect width="{W}" height="{H}" fill="url(#sky)"/>',
           '<circle cx="1090" cy="92" r="38" fill="url(#sun)" opacity=".85"/>']
    # Two bands of far ridges, paler the further they lie.
    for band, (base, amp, opacity) in enumerate([(s["wall_foot"] - 40, 70, 0.45), (s["wall_foot"] - 20, 46, 0.7)]):
        pts = [f"M0 {base}"]
        x = 0
        while x <= W:
            y = base - amp * (0.45 + 0.55 * abs(math.sin(x / (170 + band * 60) + band * 2 + rng.random() * 0.3)))
            pts.append(f"L{x} {fmt(y)}")
            x += 40
        pts.append(f"L{W} {s['wall_foot']}L0 {s['wall_foot']}Z")
        fill = "url(#far)" if band == 0 else "#9fb3a6"
        out.append(f'<path d="{"".join(pts)}" fill="{fill}" opacity="{opacity}" filter="url(#brush)"/>')
    if s["fields"]:
        # Strips of field between the ridges and the wall.
        foot = s["wall_foot"] - s["wall"] - 2
        for row, lift in enumerate((0, 14)):
            for i, colour in enumerate(["#c9b877", "#9fb26a", "#d7c48a", "#a9b878", "#c4ad6c", "#8fa862", "#b9c07a"]):
                x0 = i * 200 - 60 + row * 90
                out.append(f'<path d="M{x0} {foot - lift}l24 -14h180l-14 14z" fill="{colour}" stroke="#7a6a40" stroke-width=".6"/>')
    if not s["fields"]:
        out.append(f'<ellipse cx="640" cy="{s["wall_foot"] - s["wall"] - 10}" rx="760" ry="26" fill="url(#mist)"/>')
    return "".join(out) + "\n"


def beyond_the_wall(s):
    """A capital's palace and pagoda rise over its north wall."""
    out = []
    top = s["wall_foot"] - s["wall"]
    if s["palace"]:
        out.append(f'<rect x="470" y="{top - 26}" width="340" height="26" fill="#a8463a" stroke="{INK}" stroke-width="1.2"/>')
        out.append(roof(640, top - 24, 380, 12, fill="#6a4a30", ridge=None, lines=False))
        for cx, w, h, lift in [(640, 230, 40, 70), (520, 120, 24, 40), (760, 120, 24, 40)]:
            out.append(f'<rect x="{cx - w * 0.4}" y="{top - lift}" width="{w * 0.8}" height="{h * 0.7}" fill="#a8322a" stroke="{INK}"/>')
            out.append(roof(cx, top - lift + 2, w, h, fill="#c9a040", ridge="#8a5a20"))
        out.append(roof(640, top - 108, 160, 30, fill="#c9a040", ridge="#8a5a20"))
    if s["pagoda"]:
        cx, y = 150, top + 4
        for tier in range(7):
            w = 46 - tier * 4.5
            out.append(f'<rect x="{fmt(cx - w / 2)}" y="{fmt(y - 16)}" width="{fmt(w)}" height="16" fill="{PLASTER}" stroke="{INK}"/>')
            out.append(roof(cx, y - 14, w * 1.7, 11, lines=False))
            y -= 22
        out.append(f'<path d="M{cx} {fmt(y + 6)}v-22" stroke="{BRONZE}" stroke-width="3"/>')
    return "".join(out) + "\n"


def gate_tower(cx, foot, width, storeys):
    out = []
    body = width * 0.22
    for storey in range(storeys):
        w = width * (1 - 0.2 * storey)
        base = foot - storey * (body + width * 0.16)
        out.append(walls(cx, base, w * 0.8, body, door=False, windows=2, pillar=VERMILION))
        out.append(roof(cx, base - body + 2, w, width * 0.18))
    return "".join(out)


def north_wall(s, rng):
    foot, h = s["wall_foot"], s["wall"]
    top = foot - h
    colour = STONE if s["brick"] else "#c2a676"
    out = [f'<rect x="-10" y="{top}" width="{W + 20}" height="{h}" fill="{colour}" stroke="{INK}" stroke-width="1.4"/>',
           f'<rect x="-10" y="{top}" width="{W + 20}" height="{h}" fill="url(#wallshade)"/>']
    if s["brick"]:
        rows = "".join(f"M0 {fmt(top + y)}H{W}" for y in range(8, h, 8))
        out.append(f'<path d="{rows}" stroke="{INK}" stroke-opacity=".18"/>')
        out.append(f'<rect x="-10" y="{top - 5}" width="{W + 20}" height="5" fill="#c9b98f" stroke="{INK}"/>')
    else:
        # Rammed earth shows its courses and the marks of its boards.
        rows = "".join(f"M0 {fmt(top + y + rng.uniform(-1, 1))}H{W}" for y in range(6, h, 6))
        out.append(f'<path d="{rows}" stroke="#7a6440" stroke-opacity=".3"/>')
        out.append(f'<path d="M-10 {top + 2}q20 -8 40 -8H{W - 30}q20 0 40 8z" fill="#c8b084" stroke="{INK}" stroke-width="1.2"/>')
        posts = "".join(f"M{x} {top + 2}v{h - 4}" for x in range(80, W, 160))
        out.append(f'<path d="{posts}" stroke="#8a7450" stroke-opacity=".45" stroke-width="3"/>')
    if s["crenels"]:
        x = -4
        merlons = []
        while x < W:
            merlons.append(f'<rect x="{x}" y="{top - 13}" width="12" height="9" fill="{colour}" stroke="{INK}" stroke-width=".9"/>')
            x += 22
        out.append("".join(merlons))
    if not s["gates"]:
        # A small town's gate is a gap in the earth with two posts and a lintel.
        out.append(f'<path d="M1000 {foot}v-{h * 0.8}h36v{h * 0.8}z" fill="#6a5a40"/>'
                   f'<path d="M996 {foot}v-{h + 8}M1040 {foot}v-{h + 8}M988 {top - 6}h60" stroke="{TIMBER}" stroke-width="5"/>'
                   f'<path d="M986 {top - 10}l30 -12l34 12z" fill="{THATCH}" stroke="{INK}"/>')
    for gx in s["gates"]:
        out.append(f'<path d="M{gx - 20} {foot}v-{h * 0.6}q20 -16 40 0v{h * 0.6}z" fill="#231a18"/>')
        out.append(gate_tower(gx, top - 4, 150 if s["towers2"] else 120, 2 if s["towers2"] else 1))
        out.append(f'<use href="#flag" transform="translate({gx + 80} {top - 2})"/>')
    if s["corners"]:
        for cx in (40, W - 40):
            out.append(gate_tower(cx, top - 4, 90, 1))
    return "".join(out) + "\n"


def ground(s, rng):
    foot = s["wall_foot"]
    fill = PAVING if s["paved"] else DIRT
    out = [f'<rect x="0" y="{foot}" width="{W}" height="{H - foot}" fill="{fill}"/>',
           f'<rect x="0" y="{foot}" width="{W}" height="{H - foot}" fill="url(#groundshade)"/>']
    # Patches of grass or worn ground, so that the yard does not read as a plain sheet.
    for _ in range(40 if not s["paved"] else 14):
        x, y = rng.uniform(0, W), rng.uniform(foot + 10, H)
        r = rng.uniform(20, 60) * (0.5 + (y - foot) / H)
        tint = "#a8b070" if not s["paved"] else "#b8ab8a"
        out.append(f'<ellipse cx="{fmt(x)}" cy="{fmt(y)}" rx="{fmt(r)}" ry="{fmt(r * 0.3)}" fill="{tint}" opacity=".35"/>')
    return "".join(out) + "\n"


def streets(s, rng):
    top_w, bottom_w = s["lane"]
    ty = PLOTS[0][1] + 6
    fill = "#ddd3b6" if s["paved"] else "#e3d3a6"
    edge = "#8a7a58"
    out = [f'<path d="M{640 - top_w / 2} {ty}L{640 - bottom_w / 2} {H}H{640 + bottom_w / 2}L{640 + top_w / 2} {ty}z" fill="{fill}" '
           f'stroke="{edge}" stroke-width="1.6"/>']
    # The cross street runs in front of the market and the tavern, the front lane before the last two plots.
    for y0, y1, extent in [(436, 472, 0), (590, 616, 0)]:
        out.append(f'<path d="M-10 {y0}H{W + 10}V{y1}H-10z" fill="{fill}" stroke="{edge}" stroke-width="1.4"/>')
    if s["paved"]:
        slabs = []
        for y in range(ty + 18, H, 22):
            f = (y - ty) / (H - ty)
            half = (top_w + (bottom_w - top_w) * f) / 2
            slabs.append(f"M{fmt(640 - half)} {y}H{fmt(640 + half)}")
        for k in (-2, -1, 0, 1, 2):
            slabs.append(f"M{fmt(640 + k * top_w / 5)} {ty}L{fmt(640 + k * bottom_w / 5)} {H}")
        for y in (436, 472, 590, 616):
            slabs.append(f"M0 {y}H{W}")
        for x in range(0, W, 44):
            slabs.append(f"M{x} 436v36M{x + 22} 590v26")
        out.append(f'<path d="{"".join(slabs)}" stroke="{edge}" stroke-width=".8" opacity=".55"/>')
    else:
        # Wheel ruts and tufts of grass.
        out.append(f'<path d="M{640 - top_w / 5} {ty}L{640 - bottom_w / 5} {H}M{640 + top_w / 5} {ty}L{640 + bottom_w / 5} {H}'
                   f'M0 448Q640 456 {W} 446M0 462Q640 458 {W} 464" stroke="#b8a070" stroke-width="2" fill="none" opacity=".7"/>')
        for _ in range(24):
            x, y = rng.uniform(0, W), rng.choice([rng.uniform(436, 472), rng.uniform(ty, H)])
            out.append(f'<use href="#tuft" transform="translate({fmt(x)} {fmt(y)}) scale(.5)" opacity=".6"/>')
    return "".join(out) + "\n"


def yards(s):
    """The plots themselves: swept yards with a low kerb, where the buildings will stand."""
    out = []
    for cx, foot, width in PLOTS:
        fill = "#d9ceb0" if s["paved"] else "#dccaa0"
        out.append(f'<ellipse cx="{cx}" cy="{foot - 4}" rx="{width / 2 + 18}" ry="{width * 0.11}" fill="{fill}" stroke="#8a7a58" '
                   f'stroke-width="1.2"/>')
    return "".join(out) + "\n"


def free(x, foot, half):
    """Whether a house of this half-width at this foot keeps off the yards, the streets and the front of a building.
    Houses behind a plot are welcome: the building's picture covers them as the nearer covers the further."""
    for cx, pfoot, width in PLOTS:
        if abs(x - cx) < width / 2 + half and pfoot - 120 < foot < pfoot + 80:
            return False
    if 426 < foot < 486 or 582 < foot < 630:
        return False
    lane = 40 + (foot - 300) * 0.3
    return abs(x - 640) > lane + half


def fill_houses(s, rng):
    """Houses over the whole town, back rows first so that the nearer cover the further."""
    stands = []
    placed = []
    count = 0
    for attempt in range(2000):
        if count >= s["houses"]:
            break
        foot = rng.uniform(s["wall_foot"] + 18, 700)
        width = rng.uniform(54, 80) * (0.7 + (foot - 240) / 600)
        x = rng.uniform(10, W - 10)
        if not free(x, foot, width * 0.6) or any(abs(x - ox) < (width + ow) * 0.45 and abs(foot - of) < 26 for ox, of, ow in placed):
            continue
        placed.append((x, foot, width))
        kind = "thatch" if rng.random() < s["thatch"] else "tile"
        stands.append((foot, shadow(x, foot, width * 1.2) + house(x, foot, width, kind)))
        count += 1
    return stands


def fill_trees(s, rng):
    stands = []
    # Willows line the avenue in the bigger cities, and stand about the lanes of the smaller.
    for i in range(s["willows"]):
        side = -1 if i % 2 == 0 else 1
        foot = 470 + (i // 2) * 60 if s["paved"] else rng.choice([480, 530, 630, 700])
        f = (foot - 320) / (H - 320)
        x = 640 + side * ((s["lane"][0] + (s["lane"][1] - s["lane"][0]) * f) / 2 + 18)
        if not s["paved"]:
            x = rng.choice([110, 480, 800, 1180]) + rng.uniform(-20, 20)
        stands.append((foot, shadow(x, foot, 50) + willow(x, foot, 64 + f * 20)))
    for _ in range(6):
        x, foot = rng.uniform(20, W - 20), rng.choice([s["wall_foot"] + 14, 300, 380])
        if free(x, foot, 20):
            stands.append((foot, broadleaf(x, foot, rng.uniform(40, 60))))
    if s["fields"]:
        for x, foot in ((150, 690), (470, 560), (1180, 300)):
            if s["thatch"] > 0.5:
                beds = "".join(f'<path d="M{x - 60 + i * 20} {foot}l10 -34" stroke="#5f8a4a" stroke-width="6" stroke-linecap="round"/>' for i in range(6))
                stands.append((foot - 40, f'<path d="M{x - 70} {foot}l14 -40h112l14 40z" fill="#9a8450" stroke="#6a5a38"/>' + beds + "\n"))
        # A haystack and a fence by the lane of a small town.
        stands.append((520, '<path d="M1150 520q-30 0 -26 -30q8 -30 26 -36q18 6 26 36q4 30 -26 30z" fill="#c9a860" stroke="#2a211c"/>'
                             '<path d="M1128 500q22 6 44 0M1132 486q18 5 36 0" stroke="#8a6a3c" fill="none"/>\n'))
        stands.append((500, '<path d="M40 500h110M40 488h110M52 480v26M80 480v26M108 480v26M136 480v26" stroke="#5a4130" '
                            'stroke-width="3" stroke-linecap="round"/>\n'))
    else:
        stands.append((s["wall_foot"] + 40, pine(1200, s["wall_foot"] + 40, 70)))
    if s["paved"]:
        for x in (640 - s["lane"][1] / 2 - 6, 640 + s["lane"][1] / 2 + 6):
            stands.append((H - 6, f'<rect x="{fmt(x - 6)}" y="{H - 40}" width="12" height="34" fill="#b8ab8a" stroke="{INK}"/>'
                                   + roof(x, H - 38, 24, 8, lines=False) + lantern(x, H - 26, 6)))
    return stands


def drum_tower(s):
    if not s["towers2"] or s["palace"]:
        return []
    foot = s["wall_foot"] + 30
    return [(foot, shadow(250, foot, 110) + f'<rect x="205" y="{foot - 44}" width="90" height="44" fill="{STONE}" stroke="{INK}"/>'
             f'<path d="M236 {foot}v-26q14 -12 28 0v26z" fill="#231a18"/>' + gate_tower(250, foot - 44, 100, 2))]


def draw(scale):
    s = SCALES[scale]
    rng = random.Random(scale * 101)
    defs = ('<defs><linearGradient id="wallshade" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".14"/>'
            '<stop offset="1" stop-color="#3a2a25" stop-opacity=".3"/></linearGradient>'
            '<linearGradient id="groundshade" x2="0" y2="1"><stop stop-color="#f5edd8" stop-opacity=".5"/>'
            '<stop offset=".3" stop-color="#f5edd8" stop-opacity="0"/><stop offset="1" stop-color="#5a4a30" stop-opacity=".18"/>'
            '</linearGradient></defs>\n')
    body = [defs, sky_and_distance(s, rng), beyond_the_wall(s), north_wall(s, rng), ground(s, rng), streets(s, rng), yards(s)]
    stands = fill_houses(s, rng) + fill_trees(s, rng) + drum_tower(s)
    body += [picture for _, picture in sorted(stands, key=lambda stand: stand[0])]
    return svg(W, H, "".join(body), s["name"])


def main():
    for scale in SCALES:
        write(os.path.join(SPRITES, "View", f"{scale}.svg"), draw(scale))


if __name__ == "__main__":
    main()
