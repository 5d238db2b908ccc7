"""The buildings of a city, each as a picture standing on its plot of the city screen and as the icon of its button.

A picture is 320 x 240 with its foot on the pivot; a template for each puts it under a name plate with the red mark
that tells of something waiting inside. The icons are 96 x 96 things drawn with an ink outline."""
import os

from common import (BRONZE, INK, JADE, LACQUER, PLASTER, SPRITES, STONE, TEMPLATES, THATCH, TILE, TIMBER, VERMILION,
                    broadleaf, fmt, lantern, roof, shadow, svg, thatch, walls, write)

W, H, FOOT = 320, 240, 226

# The length of a barracks banner's pole, which stands 40 above the foot.
BANNER_POLE = 66
CX = W / 2


def platform(width, height, fill=STONE):
    return (f'<rect x="{fmt(CX - width / 2)}" y="{FOOT - height}" width="{width}" height="{height}" fill="{fill}" stroke="{INK}" '
            f'stroke-width="1.2"/><path d="M{fmt(CX - 22)} {FOOT}l6 -{height}h32l6 {height}z" fill="#c9b98f" stroke="{INK}"/>\n')


def government():
    """A hall on a stone terrace: red pillars, a double roof, drums at the gate and a screen wall before it."""
    out = [shadow(CX, FOOT, 300), platform(260, 18)]
    out.append(walls(CX, FOOT - 18, 200, 64, pillar=VERMILION, windows=4))
    for x in (CX - 70, CX - 35, CX + 35, CX + 70):
        out.append(f'<rect x="{fmt(x - 3)}" y="{FOOT - 82}" width="6" height="64" fill="{VERMILION}" stroke="{INK}" stroke-width=".6"/>')
    out.append(roof(CX, FOOT - 80, 250, 30))
    out.append(walls(CX, FOOT - 106, 130, 26, windows=2, door=False, pillar=VERMILION))
    out.append(roof(CX, FOOT - 104, 180, 30))
    out.append(f'<rect x="{CX - 26}" y="{FOOT - 150}" width="52" height="18" fill="{LACQUER}" stroke="{BRONZE}" stroke-width="2"/>')
    for x in (CX - 116, CX + 116):
        out.append(f'<ellipse cx="{x}" cy="{FOOT - 34}" rx="13" ry="15" fill="{VERMILION}" stroke="{INK}"/>'
                   f'<path d="M{x} {FOOT - 19}v19M{x - 8} {FOOT}l8 -19l8 19" stroke="{TIMBER}" stroke-width="2.4" fill="none"/>')
    return out


def tavern():
    """Two storeys of timber with a balcony, lanterns under the eaves and a long banner on a pole."""
    out = [shadow(CX, FOOT, 280), walls(CX - 10, FOOT, 190, 70, pillar=TIMBER, windows=2)]
    out.append(roof(CX - 10, FOOT - 68, 230, 24))
    out.append(walls(CX - 10, FOOT - 92, 160, 52, windows=3, door=False, pillar=TIMBER))
    out.append(f'<path d="M{CX - 95} {FOOT - 96}h170" stroke="{VERMILION}" stroke-width="4"/>'
               f'<path d="M{CX - 95} {FOOT - 104}h170M{CX - 85} {FOOT - 104}v8M{CX - 55} {FOOT - 104}v8M{CX - 25} {FOOT - 104}v8'
               f'M{CX + 5} {FOOT - 104}v8M{CX + 35} {FOOT - 104}v8M{CX + 65} {FOOT - 104}v8" stroke="{TIMBER}" stroke-width="2"/>')
    out.append(roof(CX - 10, FOOT - 142, 200, 30))
    out += [lantern(x, FOOT - 58, 9) for x in (CX - 80, CX + 60)]
    out.append(f'<path d="M{CX + 112} {FOOT}v-190" stroke="{TIMBER}" stroke-width="4"/>'
               f'<path d="M{CX + 112} {FOOT - 186}h-2q-30 4 -34 0v92q16 -6 34 0z" fill="{PLASTER}" stroke="{INK}" stroke-width="1.2"/>'
               f'<path d="M{CX + 82} {FOOT - 176}h26M{CX + 82} {FOOT - 104}h26" stroke="{VERMILION}" stroke-width="5"/>'
               f'<circle cx="{CX + 95}" cy="{FOOT - 140}" r="11" fill="none" stroke="{VERMILION}" stroke-width="3"/>')
    out.append(jar(CX - 120, FOOT, 22) + jar(CX - 96, FOOT, 18))
    return out


def jar(x, foot, size, fill="#7a4a2a"):
    return (f'<path d="M{fmt(x - size * 0.3)} {fmt(foot - size)}q{fmt(-size * 0.4)} {fmt(size * 0.4)} 0 {fmt(size)}h{fmt(size * 0.6)}'
            f'q{fmt(size * 0.4)} {fmt(-size * 0.6)} 0 {fmt(-size)}z" fill="{fill}" stroke="{INK}"/>'
            f'<rect x="{fmt(x - size * 0.34)}" y="{fmt(foot - size - 4)}" width="{fmt(size * 0.68)}" height="5" fill="{VERMILION}" stroke="{INK}" stroke-width=".6"/>\n')


def palisade(left, right, height):
    stakes = []
    x = left
    while x < right:
        stakes.append(f'<path d="M{fmt(x)} {FOOT}v-{height}l4 -7l4 7v{height}z" fill="#8a6a44" stroke="{INK}" stroke-width=".8"/>')
        x += 9
    return "".join(stakes)


def barracks():
    """A stockade with a gate, a long hall of the guard behind it, banners and a rack of halberds."""
    out = [shadow(CX, FOOT, 300), walls(CX, FOOT - 30, 220, 40, windows=4, door=False)]
    out.append(roof(CX, FOOT - 68, 260, 22, fill="#4a4038"))
    out.append(palisade(CX - 150, CX - 30, 44) + palisade(CX + 30, CX + 150, 44))
    out.append(f'<path d="M{CX - 32} {FOOT}v-70M{CX + 32} {FOOT}v-70M{CX - 40} {FOOT - 66}h80" stroke="{TIMBER}" stroke-width="6"/>')
    # The banners stay low enough to clear the name plate of the building on the next plot up the street.
    for x in (CX - 140, CX + 140):
        out.append(f'<path d="M{x} {FOOT - 40}v-{BANNER_POLE}" stroke="{INK}" stroke-width="2"/>'
                   f'<path d="M{x} {FOOT - 38 - BANNER_POLE}h{30 if x < CX else -30}l{-6 if x < CX else 6} 14l{6 if x < CX else -6} 14h{-30 if x < CX else 30}z" '
                   f'fill="{VERMILION}" stroke="{INK}"/>')
    for i in range(4):
        x = CX - 18 + i * 12
        out.append(f'<path d="M{x} {FOOT}v-64" stroke="{TIMBER}" stroke-width="2"/><path d="M{x} {FOOT - 64}l-4 -10l4 -6l4 6z" '
                   f'fill="#b8c0c0" stroke="{INK}" stroke-width=".7"/>')
    return out


def target(x, foot, r):
    rings = "".join(f'<circle cx="{x}" cy="{foot - r - 24}" r="{fmt(r * f)}" fill="{c}" stroke="{INK}" stroke-width=".8"/>'
                    for f, c in ((1, "#e3d2a8"), (0.7, VERMILION), (0.42, "#e3d2a8"), (0.18, VERMILION)))
    return (f'<path d="M{x - r * 0.6} {foot}l{r * 0.6} -{r + 24}l{r * 0.6} {r + 24}" stroke="{TIMBER}" stroke-width="3" fill="none"/>'
            + rings + "\n")


def shooting_range():
    """A roofed stand for the archers and straw targets down the yard, one of them struck."""
    out = [shadow(CX, FOOT, 300), walls(CX - 80, FOOT, 120, 50, windows=0, door=False, pillar=TIMBER)]
    out.append(f'<rect x="{CX - 130}" y="{FOOT - 50}" width="100" height="50" fill="#d8c08a" opacity=".5"/>')
    out.append(roof(CX - 80, FOOT - 48, 160, 22))
    out.append(target(CX + 30, FOOT - 6, 26) + target(CX + 100, FOOT - 2, 30))
    out.append(f'<path d="M{CX + 60} {FOOT - 60}l40 4" stroke="{TIMBER}" stroke-width="2"/><path d="M{CX + 60} {FOOT - 60}l-6 -4v8z" fill="{INK}"/>')
    out.append(f'<path d="M{CX - 120} {FOOT - 4}q-4 -40 10 -70" stroke="{TIMBER}" stroke-width="3" fill="none"/>'
               f'<path d="M{CX - 120} {FOOT - 4}l10 -70" stroke="{INK}" stroke-width=".8"/>')
    return out


def horse(x, foot, size, fill="#8a5a3a"):
    s = size / 40
    return (f'<g transform="translate({fmt(x)} {fmt(foot)}) scale({fmt(s)})" stroke="{INK}" stroke-width="1.2" stroke-linejoin="round">'
            '<path d="M-16 0v-16M-10 0v-16M10 0v-16M16 0v-16" stroke-width="3.5"/>'
            f'<path d="M-20 -14q-2 -12 8 -14h18q6 -2 10 -10l8 -8q6 2 6 6l-6 4q-2 8 -6 14q2 8 -2 12z" fill="{fill}"/>'
            '<path d="M16 -36q-4 4 -8 12" stroke="#3a2a25" stroke-width="3" fill="none"/>'
            '<path d="M-20 -22q-8 4 -8 14" stroke="#3a2a25" stroke-width="3" fill="none"/></g>\n')


def horse_farm():
    """A stable under thatch, a paddock fence, hay, and horses in the yard."""
    out = [shadow(CX, FOOT, 300), walls(CX - 40, FOOT - 16, 200, 50, windows=0, door=False, pillar=TIMBER)]
    for i in range(5):
        out.append(f'<rect x="{CX - 130 + i * 38}" y="{FOOT - 56}" width="26" height="24" fill="#4a3526" stroke="{INK}" stroke-width=".7"/>')
    out.append(thatch(CX - 40, FOOT - 62, 240, 44))
    out.append(f'<path d="M{CX - 150} {FOOT - 6}H{CX + 150}M{CX - 150} {FOOT - 22}H{CX + 150}" stroke="{TIMBER}" stroke-width="3"/>'
               + "".join(f'<path d="M{x} {FOOT}v-30" stroke="{TIMBER}" stroke-width="4"/>' for x in range(int(CX - 148), int(CX + 152), 37)))
    out.append(horse(CX + 90, FOOT - 6, 44) + horse(CX - 10, FOOT - 4, 40, "#d8c8a8"))
    out.append(f'<path d="M{CX + 120} {FOOT - 30}q-20 0 -18 -22q6 -18 18 -20q14 2 18 20q0 22 -18 22z" fill="{THATCH}" stroke="{INK}"/>')
    return out


def stall(x, foot, width, cloth):
    return (f'<path d="M{fmt(x - width / 2)} {foot}v-46M{fmt(x + width / 2)} {foot}v-46" stroke="{TIMBER}" stroke-width="3"/>'
            f'<rect x="{fmt(x - width / 2)}" y="{foot - 22}" width="{width}" height="10" fill="#8a6a44" stroke="{INK}"/>'
            f'<path d="M{fmt(x - width / 2 - 8)} {foot - 44}l8 -16h{width}l8 16q-{width / 4} 8 -{width / 2 + 4} 0q-{width / 4} 8 -{width / 2 + 4} 0z" '
            f'fill="{cloth}" stroke="{INK}"/>'
            f'<circle cx="{fmt(x - width / 4)}" cy="{foot - 26}" r="5" fill="#c9a040" stroke="{INK}" stroke-width=".6"/>'
            f'<circle cx="{fmt(x + width / 5)}" cy="{foot - 27}" r="6" fill="#9fb26a" stroke="{INK}" stroke-width=".6"/>\n')


def market():
    """Stalls under cloth awnings about a market gate, baskets and jars at their feet."""
    out = [shadow(CX, FOOT, 310)]
    out.append(f'<path d="M{CX - 40} {FOOT}v-110M{CX + 40} {FOOT}v-110" stroke="{VERMILION}" stroke-width="7"/>'
               f'<rect x="{CX - 54}" y="{FOOT - 124}" width="108" height="12" fill="{LACQUER}" stroke="{BRONZE}"/>')
    out.append(roof(CX, FOOT - 122, 130, 20))
    out.append(stall(CX - 100, FOOT - 6, 70, "#2f5875") + stall(CX + 100, FOOT - 6, 70, "#b8955a"))
    out.append(stall(CX - 40, FOOT + 4, 60, VERMILION) + stall(CX + 48, FOOT + 6, 60, JADE))
    out.append(jar(CX - 140, FOOT, 16) + jar(CX + 144, FOOT, 18, "#5a6a5a"))
    return out


def shop(sign, goods):
    """A shop front with its shutters open, its sign hung out and its goods before it."""
    def draw():
        out = [shadow(CX, FOOT, 280), walls(CX, FOOT, 200, 76, windows=0, door=False, pillar=TIMBER)]
        out.append(f'<rect x="{CX - 80}" y="{FOOT - 62}" width="160" height="46" fill="#4a3526" stroke="{INK}"/>'
                   f'<rect x="{CX - 90}" y="{FOOT - 18}" width="180" height="12" fill="#8a6a44" stroke="{INK}"/>')
        out.append(roof(CX, FOOT - 74, 250, 30))
        out.append(f'<rect x="{CX - 34}" y="{FOOT - 130}" width="68" height="20" fill="{LACQUER}" stroke="{BRONZE}" stroke-width="2"/>')
        out.append(f'<path d="M{CX - 110} {FOOT - 80}v40M{CX - 124} {FOOT - 80}h28" stroke="{TIMBER}" stroke-width="3"/>'
                   + sign(CX - 110, FOOT - 40))
        out.append(goods())
        return out
    return draw


def gourd(x, y):
    return (f'<circle cx="{x}" cy="{y + 18}" r="14" fill="#c9a040" stroke="{INK}"/><circle cx="{x}" cy="{y - 2}" r="9" fill="#c9a040" stroke="{INK}"/>'
            f'<path d="M{x - 8} {y + 8}h16" stroke="{VERMILION}" stroke-width="3"/>')


def props_goods():
    return "".join(jar(CX - 60 + i * 30, FOOT - 18, 16 + (i % 2) * 4, ["#7a4a2a", "#5a6a5a", "#a8643a", "#4a5a6a", "#7a4a2a"][i]) for i in range(5))


def sword_sign(x, y):
    return (f'<path d="M{x} {y - 4}v46" stroke="#b8c0c0" stroke-width="6"/><path d="M{x - 10} {y + 36}h20" stroke="{BRONZE}" stroke-width="4"/>'
            f'<path d="M{x} {y + 38}v12" stroke="{TIMBER}" stroke-width="4"/>')


def weapon_goods():
    out = [f'<path d="M{CX - 70} {FOOT - 18}v-34M{CX + 70} {FOOT - 18}v-34M{CX - 76} {FOOT - 46}h152" stroke="{TIMBER}" stroke-width="3"/>']
    for i in range(6):
        x = CX - 55 + i * 22
        out.append(f'<path d="M{x} {FOOT - 18}v-50" stroke="#b8c0c0" stroke-width="3"/><path d="M{x - 5} {FOOT - 58}h10" stroke="{BRONZE}" stroke-width="2"/>')
    out.append(f'<rect x="{CX + 94}" y="{FOOT - 22}" width="30" height="16" fill="#5a5a5a" stroke="{INK}"/>'
               f'<path d="M{CX + 100} {FOOT - 60}q10 -20 0 -40q14 12 6 40" fill="#b8b0a0" opacity=".6"/>')
    return "".join(out)


def armour_sign(x, y):
    return (f'<path d="M{x - 12} {y}h24l4 30l-8 12h-16l-8 -12z" fill="#6a5a4a" stroke="{INK}"/>'
            f'<path d="M{x - 10} {y + 10}h20M{x - 10} {y + 20}h20M{x - 8} {y + 30}h16" stroke="{BRONZE}" stroke-width="1.4"/>')


def armour_goods():
    out = []
    for x in (CX - 50, CX + 50):
        out.append(f'<path d="M{x} {FOOT - 18}v-10" stroke="{TIMBER}" stroke-width="4"/>'
                   f'<path d="M{x - 20} {FOOT - 70}h40l4 34l-10 10h-28l-10 -10z" fill="#5a4a3a" stroke="{INK}"/>'
                   f'<path d="M{x - 18} {FOOT - 58}h36M{x - 18} {FOOT - 48}h36M{x - 16} {FOOT - 38}h32" stroke="{BRONZE}" stroke-width="1.4"/>'
                   f'<circle cx="{x}" cy="{FOOT - 80}" r="9" fill="#7a6a5a" stroke="{INK}"/>')
    out.append(f'<ellipse cx="{CX}" cy="{FOOT - 40}" rx="18" ry="24" fill="#8a3a2a" stroke="{INK}"/><circle cx="{CX}" cy="{FOOT - 40}" r="6" fill="{BRONZE}"/>')
    return "".join(out)


def jade_sign(x, y):
    return (f'<circle cx="{x}" cy="{y + 20}" r="16" fill="#6fae8e" stroke="{INK}"/><circle cx="{x}" cy="{y + 20}" r="6" fill="{PLASTER}" stroke="{INK}"/>'
            f'<path d="M{x} {y + 36}v14" stroke="{VERMILION}" stroke-width="3"/>')


def treasure_goods():
    return (f'<rect x="{CX - 70}" y="{FOOT - 42}" width="40" height="24" fill="{VERMILION}" stroke="{INK}"/><path d="M{CX - 70} {FOOT - 34}h40" stroke="{BRONZE}" stroke-width="2"/>'
            f'<circle cx="{CX}" cy="{FOOT - 34}" r="14" fill="#6fae8e" stroke="{INK}"/><circle cx="{CX}" cy="{FOOT - 34}" r="5" fill="{PLASTER}"/>'
            f'<path d="M{CX + 40} {FOOT - 18}l6 -30h20l6 30z" fill="{BRONZE}" stroke="{INK}"/><path d="M{CX + 44} {FOOT - 38}h24" stroke="{INK}" stroke-width=".8"/>')


BUILDINGS = {
    "11101": ("the tavern", tavern),
    "11102": ("the government office", government),
    "11103": ("the barracks", barracks),
    "11104": ("the shooting range", shooting_range),
    "11105": ("the horse farm", horse_farm),
    "11106": ("the market", market),
    "11112": ("the apothecary", shop(lambda x, y: gourd(x, y), props_goods)),
    "11113": ("the weapon smith", shop(sword_sign, weapon_goods)),
    "11114": ("the armourer", shop(armour_sign, armour_goods)),
    "11115": ("the jeweller", shop(jade_sign, treasure_goods)),
}

TEMPLATE = """<!-- {what}, standing on its plot of the city screen; a tap goes in. The red mark tells of something waiting inside. -->
<Box name="Buliding_{id}" size="{w} {h}" pivot="0.5 {pivot:.4f}">
  <Image name="Picture" sprite="City/Building/{id}" fill="0" component="Button" transition="tint"/>
  <NamePlate name="Plate" label="Building_{id}_name" labelName="Text_BuildName" anchor="bottom" y="-4" size="136 40"/>
  <RedDot name="Red" anchor="top-right" x="-48" y="-24" size="24 24" active="false"/>
</Box>
"""


def main():
    for id, (what, draw) in BUILDINGS.items():
        body = "".join(draw())
        write(os.path.join(SPRITES, "Building", f"{id}.svg"), svg(W, H, body, what, pivot=(0.5, (H - FOOT) / H), parts=None))
        write(os.path.join(TEMPLATES, f"Buliding_{id}.xml"),
              TEMPLATE.format(what=what[0].upper() + what[1:], id=id, w=W, h=H, pivot=(H - FOOT) / H))


if __name__ == "__main__":
    main()
