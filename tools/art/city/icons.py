"""The icons of the city screen's building buttons: each building's emblem, drawn large on a round of paper."""
import os

import buildings as b
from common import BRONZE, INK, SPRITES, TIMBER, VERMILION, roof, svg, write

SIZE = 96


def placed(body, x, y, scale):
    """A piece drawn for a building's picture, moved and scaled onto the icon."""
    return f'<g transform="translate({SIZE / 2} {SIZE / 2}) scale({scale}) translate({-x} {-y})">{body}</g>'


EMBLEMS = {
    "11101": lambda: placed(b.jar(0, 22, 40), 0, 2, 1.5),
    "11102": lambda: placed(roof(0, 0, 100, 30) + f'<rect x="-34" y="0" width="68" height="26" fill="#ead9b0" stroke="{INK}"/>'
                            f'<path d="M-26 0v26M26 0v26M0 0v26" stroke="{VERMILION}" stroke-width="5"/>', 0, 0, 0.8),
    "11103": lambda: placed(f'<path d="M-6 40v-80" stroke="{TIMBER}" stroke-width="4"/><path d="M-6 -40h34l-8 14l8 14h-34z" fill="{VERMILION}" stroke="{INK}"/>'
                            f'<path d="M14 40v-64" stroke="{TIMBER}" stroke-width="3"/><path d="M14 -24l-6 -14l6 -8l6 8z" fill="#b8c0c0" stroke="{INK}"/>', 4, 0, 0.95),
    "11104": lambda: placed(b.target(0, 60, 30), 0, 4, 1.0),
    "11105": lambda: placed(b.horse(0, 20, 40), 0, 0, 1.7),
    "11106": lambda: placed(b.stall(0, 30, 50, VERMILION), 0, 0, 1.25),
    "11112": lambda: placed(b.gourd(0, -8), 0, 0, 1.6),
    "11113": lambda: placed(b.sword_sign(0, -30), 0, 0, 1.1),
    "11114": lambda: placed(b.armour_sign(0, -22), 0, 0, 1.6),
    "11115": lambda: placed(b.jade_sign(0, -28), 0, 0, 1.6),
}


def main():
    for id, emblem in EMBLEMS.items():
        body = (f'<circle cx="48" cy="48" r="44" fill="#efe4cb" stroke="{BRONZE}" stroke-width="3"/>'
                f'<circle cx="48" cy="48" r="39" fill="none" stroke="{INK}" stroke-opacity=".3"/>' + emblem() + "\n")
        write(os.path.join(SPRITES, "BuildBtnIcon", f"{id}.svg"), svg(SIZE, SIZE, body, b.BUILDINGS[id][0] + "'s emblem", parts=None))


if __name__ == "__main__":
    main()
