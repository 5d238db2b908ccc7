"""The puffs of fog that would lie over unexplored ground, one to a cell: pictures and templates "WorldMap/Fog/951".."958".

Each lies flat on the ground and reaches past its cell, so that puffs side by side close into one blanket of mist in the
colours of the map's clouds. Run it after changing it, and commit what it writes.
"""
import os
import random

from common import ROOT, UNIT, fmt

OUT = os.path.join(ROOT, "assets", "resources", "Templates", "WorldMap", "Fog")
FIRST, LAST = 951, 958
REACH = 1.7  # units across, so that neighbours overlap by a third of a cell on each side
MIST = "#f4eddb"
SHADE = "#d9d4c4"
CURL = "#8ea6ab"
FOG_ORDER = 3  # over what stands on the map, with the clouds


def puff(number):
    rng = random.Random(number)
    w = REACH * UNIT
    c = w / 2
    lobes = [(c + rng.uniform(-18, 18), c + rng.uniform(-18, 18), rng.uniform(44, 56)) for _ in range(5)]
    blob = "".join(f'<circle cx="{fmt(x)}" cy="{fmt(y)}" r="{fmt(r)}"/>' for x, y, r in lobes)
    curls = ""
    for _ in range(rng.choice([1, 2])):
        x, y, r = rng.uniform(c - 34, c + 10), rng.uniform(c - 26, c + 22), rng.uniform(9, 14)
        curls += (f'<path d="M{fmt(x)} {fmt(y)}a{fmt(r)} {fmt(r)} 0 1 1 {fmt(r * 1.3)} {fmt(r * 0.5)}'
                  f'q{fmt(r * 0.9)} {fmt(-r * 0.2)} {fmt(r * 1.6)} {fmt(r * 0.4)}"/>')
    body = ('<defs><filter id="soft" x="-.3" y="-.3" width="1.6" height="1.6"><feGaussianBlur stdDeviation="13"/></filter></defs>\n'
            f'<g fill="{SHADE}" opacity=".55" filter="url(#soft)" transform="translate(0 6)">{blob}</g>\n'
            f'<g fill="{MIST}" opacity=".93" filter="url(#soft)">{blob}</g>\n'
            f'<g fill="none" stroke="{CURL}" stroke-width="2.2" stroke-linecap="round" opacity=".6">{curls}</g>\n')
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{fmt(w)}" height="{fmt(w)}">\n'
            f'<!-- A puff of fog over one cell of unexplored ground, picture {number}. Drawn by tools/art/map_objects/fog.py. -->\n'
            f'{body}</svg>\n')


def template(number):
    return (f'<!-- A puff of fog lying on one cell of unexplored ground. Made by tools/art/map_objects/fog.py. -->\n'
            f'<Object name="{number}">\n'
            f'  <SpriteView name="Fog" sprite="./{number}" order="{FOG_ORDER}"/>\n'
            f'</Object>\n')


def main():
    os.makedirs(OUT, exist_ok=True)
    for number in range(FIRST, LAST + 1):
        for name, text in ((f"{number}.svg", puff(number)), (f"{number}.xml", template(number))):
            with open(os.path.join(OUT, name), "w", encoding="utf-8", newline="\n") as f:
                f.write(text)


if __name__ == "__main__":
    main()
