"""What the pictures of the world map's standing things share: colours, ink, and writing files."""
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
PACK = os.path.join(ROOT, "assets", "packs", "explore")
UNIT = 100  # pixels to a world unit, the bake's default

INK = "#2a211c"
PAPER = "#efe4cb"
BRONZE = "#d2a857"
VERMILION = "#a8322a"
JADE = "#3f7a68"
AZURITE = "#2f5875"
ROOF = "#33403f"
WALL = "#a39272"
EARTH_WALL = "#b59f74"
PLASTER = "#e3d2a8"
GROUND = "#d6c596"

# A standing thing leans back as the camera looks: a height h of the picture covers 1.414 h of ground to the north,
# so ground d deep is drawn 0.707 d high.
DEPTH_TO_PICTURE = 0.7071

# What stands is drawn with the figures, so that the nearer of the two covers the other; clouds come over both, and
# under the labels and bubbles (4 and 5), which must stay readable.
STANDING_ORDER = 2
SKY_ORDER = 3

# Code does not turn trees, boxes, relics or clouds to the camera, so their templates lean back as it looks.
PRE_TILT = "315 0 0"


def write(relative, text):
    path = os.path.join(PACK, relative)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as file:
        file.write(text)


def svg(width, height, pivot, body, comment):
    px, py = pivot
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width:g}" height="{height:g}" '
            f'data-pivot="{px:.4f} {py:.4f}">\n<!-- {comment} -->\n{body}</svg>\n')


def fmt(value):
    return f"{value:.1f}".rstrip("0").rstrip(".")


def points(pairs):
    return ", ".join(f"{x:.3f} {y:.3f}" for x, y in pairs)
