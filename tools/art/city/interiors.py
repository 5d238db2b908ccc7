"""The backdrops of the buildings' own screens, by building id: the yard or the room that the player stands in.

Each is 1280 x 720: a back wall or a yard's far side, a floor, and the things of the trade, kept to the upper part
and the sides, since a screen's characters and talk stand in front."""
import os
import random

import buildings as b
from common import (BRONZE, INK, JADE, LACQUER, PAPER, PLASTER, SPRITES, STONE, THATCH, TIMBER, VERMILION, broadleaf,
                    fmt, lantern, roof, svg, willow, write)

W, H = 1280, 720
BACK = 430  # where the back wall meets the floor


def room(wall=PLASTER, floor="#b8955a", beams=TIMBER):
    """Four walls seen from the door: a plastered back wall between pillars, beams above, boards underfoot."""
    out = [f'<rect width="{W}" height="{BACK}" fill="{wall}"/>',
           f'<rect y="{BACK}" width="{W}" height="{H - BACK}" fill="{floor}"/>',
           f'<path d="{"".join(f"M{fmt(640 + (x - 640) * 0.6)} {BACK}L{x} {H}" for x in range(-400, 1700, 120))}" stroke="#8a6a3c" stroke-width="2" opacity=".6"/>',
           f'<path d="{"".join(f"M0 {y}H{W}" for y in (470, 530, 610))}" stroke="#8a6a3c" stroke-width="1.4" opacity=".5"/>',
           f'<rect y="0" width="{W}" height="58" fill="{beams}" stroke="{INK}" stroke-width="2"/>',
           f'<path d="M0 58H{W}" stroke="{BRONZE}" stroke-width="4"/>']
    for x in (60, 420, 860, 1220):
        out.append(f'<rect x="{x - 16}" y="58" width="32" height="{BACK - 58}" fill="{VERMILION}" stroke="{INK}" stroke-width="1.6"/>')
    out.append(f'<rect y="{BACK - 8}" width="{W}" height="8" fill="#6a4a30"/>')
    out.append(f'<rect width="{W}" height="{H}" fill="url(#dim)"/>')
    return "".join(out)


def lattice(x, y, w, h):
    bars = "".join(f"M{fmt(x + w * i / 6)} {y}v{h}" for i in range(1, 6)) + "".join(f"M{x} {fmt(y + h * i / 5)}h{w}" for i in range(1, 5))
    return (f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#f1e2b8" stroke="{TIMBER}" stroke-width="6"/>'
            f'<path d="{bars}" stroke="{TIMBER}" stroke-width="3"/>')


def yard(far="#d9c79a"):
    """An open yard under the sky, a wall along its far side."""
    return (f'<rect width="{W}" height="{H}" fill="url(#sky)"/>'
            f'<path d="M0 250Q300 200 640 230T1280 220V330H0z" fill="url(#far)" opacity=".6"/>'
            f'<rect y="300" width="{W}" height="70" fill="{STONE}" stroke="{INK}" stroke-width="1.6"/>'
            f'<rect y="292" width="{W}" height="10" fill="#c9b98f" stroke="{INK}"/>'
            f'<rect y="370" width="{W}" height="{H - 370}" fill="{far}"/>'
            f'<rect width="{W}" height="{H}" fill="url(#dim)"/>')


def scaled(picture, x, foot, scale):
    """A building's picture, or a piece of it, set into the backdrop."""
    return f'<g transform="translate({x} {foot}) scale({scale}) translate({-b.CX} {-b.FOOT})">{"".join(picture)}</g>'


def barracks():
    out = [yard("#cdb98a")]
    out.append(scaled(b.barracks(), 640, 372, 2.0))
    for x in (90, 1190):
        out.append(f'<path d="M{x} 620V170" stroke="{TIMBER}" stroke-width="8"/><path d="M{x} 176h{70 if x < 640 else -70}l-14 30l14 30h{-70 if x < 640 else 70}z" fill="{VERMILION}" stroke="{INK}" stroke-width="2"/>')
    for i in range(7):
        x = 180 + i * 22
        out.append(f'<path d="M{x} 560v-150" stroke="{TIMBER}" stroke-width="4"/><path d="M{x} 410l-8 -22l8 -12l8 12z" fill="#b8c0c0" stroke="{INK}"/>')
    out.append(f'<path d="M160 560h170M160 470h170" stroke="{TIMBER}" stroke-width="6"/>')
    for x in (1000, 1060):
        out.append(f'<ellipse cx="{x}" cy="520" rx="26" ry="40" fill="#8a3a2a" stroke="{INK}" stroke-width="2"/><circle cx="{x}" cy="520" r="9" fill="{BRONZE}"/>')
    return out


def shooting_range():
    out = [yard("#c9c08a")]
    out += [b.target(x, 400, r) for x, r in ((360, 34), (640, 40), (920, 34))]
    out.append(f'<path d="M0 640H{W}" stroke="#f4ead2" stroke-width="6" stroke-dasharray="30 20"/>')
    out.append(scaled(b.shooting_range()[1:3], 150, 700, 1.6))
    out.append(f'<path d="M1100 700q-10 -140 40 -260" stroke="{TIMBER}" stroke-width="8" fill="none"/><path d="M1100 700l40 -260" stroke="{INK}" stroke-width="2"/>')
    out.append(willow(1230, 560, 150))
    return out


def horse_farm():
    out = [yard("#b9b878")]
    out.append(scaled(b.horse_farm()[1:4], 640, 380, 2.2))
    out.append(f'<path d="M0 560H{W}M0 600H{W}" stroke="{TIMBER}" stroke-width="7"/>'
               + "".join(f'<path d="M{x} 630v-90" stroke="{TIMBER}" stroke-width="10"/>' for x in range(40, W, 160)))
    out.append(b.horse(300, 540, 110) + b.horse(980, 546, 100, "#d8c8a8") + b.horse(1120, 530, 80, "#4a3a2a"))
    return out


def tavern():
    out = [room()]
    out.append(lattice(500, 110, 280, 200))
    for i, x in enumerate((120, 180, 240, 1040, 1100, 1160)):
        out.append(b.jar(x, 420, 56 if i % 3 else 70, "#7a4a2a" if i % 2 else "#5a4a3a"))
    out.append(f'<rect x="300" y="330" width="680" height="90" fill="{TIMBER}" stroke="{INK}" stroke-width="2"/><path d="M300 346h680" stroke="{BRONZE}" stroke-width="3"/>')
    out += [lantern(x, 120, 26) for x in (250, 1030)]
    return out


def government():
    out = [room(wall="#e6d6ac")]
    out.append(f'<rect x="420" y="90" width="440" height="300" fill="#3f6a5e" stroke="{BRONZE}" stroke-width="8"/>'
               f'<path d="M440 330Q540 200 640 260T840 220V370H440z" fill="#2f5875" opacity=".6"/><circle cx="760" cy="150" r="30" fill="{VERMILION}" opacity=".8"/>')
    out.append(f'<rect x="360" y="380" width="560" height="50" fill="#6a4a30" stroke="{INK}" stroke-width="2"/>'
               f'<rect x="470" y="330" width="340" height="60" fill="{LACQUER}" stroke="{BRONZE}" stroke-width="3"/>')
    for x in (200, 1080):
        out.append(f'<path d="M{x} 420v-180" stroke="{INK}" stroke-width="5"/><path d="M{x - 30} 250h60v90h-60z" fill="{VERMILION}" stroke="{INK}" stroke-width="2"/>')
    return out


def market():
    out = [yard("#d9c79a")]
    rng = random.Random(7)
    for i, x in enumerate(range(120, W, 220)):
        out.append(scaled([b.stall(b.CX, b.FOOT, 80, rng.choice([VERMILION, JADE, "#2f5875", THATCH]))], x, 470 + (i % 2) * 30, 2.0))
    return out


def shop(goods, sign):
    def draw():
        out = [room(wall="#e9d8ae")]
        for shelf in (170, 260, 350):
            out.append(f'<rect x="200" y="{shelf}" width="880" height="12" fill="{TIMBER}" stroke="{INK}"/>')
            out.append(f'<g transform="translate(0 {shelf - b.FOOT + 2})">' + "".join(
                f'<g transform="translate({x - b.CX} 0)">{goods()}</g>' for x in (340, 640, 940)) + '</g>')
        out.append(f'<g transform="translate(120 150) scale(2.2)">{sign(0, 0)}</g>')
        out.append(f'<rect x="260" y="400" width="760" height="40" fill="{TIMBER}" stroke="{INK}" stroke-width="2"/>')
        return out
    return draw


INTERIORS = {
    "11101": tavern,
    "11102": government,
    "11103": barracks,
    "11104": shooting_range,
    "11105": horse_farm,
    "11106": market,
    "11112": shop(b.props_goods, b.gourd),
    "11113": shop(b.weapon_goods, b.sword_sign),
    "11114": shop(b.armour_goods, b.armour_sign),
    "11115": shop(b.treasure_goods, b.jade_sign),
}

DEFS = ('<defs><linearGradient id="dim" x2="0" y2="1"><stop stop-color="#2a211c" stop-opacity=".05"/>'
        '<stop offset=".7" stop-color="#2a211c" stop-opacity="0"/><stop offset="1" stop-color="#2a211c" stop-opacity=".25"/>'
        '</linearGradient></defs>\n')


def main():
    for id, draw in INTERIORS.items():
        body = DEFS + "".join(draw()) + "\n"
        write(os.path.join(SPRITES, "BuildingBg", f"{id}.svg"), svg(W, H, body, "inside " + b.BUILDINGS[id][0]))


if __name__ == "__main__":
    main()
