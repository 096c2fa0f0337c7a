"""Writes the cast's pictures into content/art (run from the repository root: python3 tools/castgen/write_art.py).

With --sheet FILE.svg it also writes a contact sheet of every part, each drawn with a red dot on its pivot.
"""
import os
import re
import sys

sys.path.insert(0, os.path.dirname(__file__))
import art  # noqa: E402
import creatures  # noqa: E402

EYES = ("open", "closed", "happy", "scared", "angry", "dead", "cry", "worried", "surprised")
MOUTHS = ("smile", "open", "laugh", "sad", "angry", "flat", "chew", "whistle")
LOOKS = {"hero": art.TUMBO, "black": art.BLACK, "purple": art.PURPLE, "zombie": art.ZOMBIE, "skeleton": art.SKELETON}


def humanoid(p):
    parts = {"head": art.head(p), "torso": art.torso(p), "upper_arm": art.upper_arm(p), "forearm": art.forearm(p), "leg": art.leg(p)}
    for e in EYES:
        parts["eyes_" + e] = art.eyes(None, p, e)
    for m in MOUTHS:
        parts["mouth_" + m] = art.mouth(p, m)
    return parts


def all_pictures():
    pics = {}
    for look, p in LOOKS.items():
        for k, v in humanoid(p).items():
            pics[f"actors/tumbo/{look}/{k}"] = v
    for k, v in humanoid(art.WENNA).items():
        pics[f"actors/wenna/{k}"] = v
    pics["actors/wenna/hair_back"] = art.hair_back(art.WENNA)
    for k, v in art.props().items():
        pics[f"actors/props/{k}"] = v
    for k, v in art.marks().items():
        pics[f"actors/marks/{k}"] = v
    pics["actors/marks/thought_bubble"] = art.bubble()
    pics["actors/marks/question"] = art.question()
    pics["actors/marks/alert"] = art.alert()
    pics["actors/marks/stars"] = art.stars()
    pics["actors/marks/hearts"] = art.hearts()
    pics["actors/marks/sand_burst"] = art.burst()
    for k, v in creatures.monster_parts().items():
        pics[f"actors/green_monster/{k}"] = v
    for k, v in creatures.croc_parts().items():
        pics[f"actors/crocodile/{k}"] = v
    for k, v in creatures.duck_parts().items():
        pics[f"actors/duck/{k}"] = v
    for k, v in creatures.duck_parts("#FFE14D", "#F2C230", "#FF8C1A").items():
        pics[f"actors/duck/duckling/{k}"] = v
    for k, v in creatures.wheel_parts().items():
        pics[f"actors/wheel/{k}"] = v
    for k, v in creatures.effect_parts().items():
        pics[f"effects/{k}"] = v
    return pics


def size_and_pivot(text):
    w = float(re.search(r'width="([\d.]+)"', text).group(1))
    h = float(re.search(r'height="([\d.]+)"', text).group(1))
    px, py = (float(x) for x in re.search(r'data-pivot="([-\d.]+) ([-\d.]+)"', text).group(1, 2))
    return w, h, px, py


def sheet(pics, path):
    cell, cols = 270, 10
    names = sorted(pics)
    rows = (len(names) + cols - 1) // cols
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{cols * cell}" height="{rows * cell}">',
           f'<rect width="100%" height="100%" fill="#BFE3C0"/>']
    for i, n in enumerate(names):
        x, y = (i % cols) * cell, (i // cols) * cell
        w, h, px, py = size_and_pivot(pics[n])
        s = min(1.0, 230 / max(w, h))
        inner = re.sub(r"^<svg[^>]*>", "", pics[n].strip())[: -len("</svg>")]
        out.append(f'<g transform="translate({x + 20} {y + 10}) scale({s})"><svg width="{w}" height="{h}" viewBox="0 0 {w} {h}" overflow="visible">{inner}</svg>'
                   f'<circle cx="{px * w}" cy="{(1 - py) * h}" r="{5 / s}" fill="red"/></g>')
        out.append(f'<text x="{x + 4}" y="{y + cell - 6}" font-size="13" font-family="sans-serif">{n.replace("actors/", "")}</text>')
    out.append("</svg>")
    with open(path, "w") as f:
        f.write("\n".join(out))


def main():
    pics = all_pictures()
    root = os.path.join("content", "art")
    for name, text in pics.items():
        file = os.path.join(root, name + ".svg")
        os.makedirs(os.path.dirname(file), exist_ok=True)
        with open(file, "w") as f:
            f.write(text)
    if "--sheet" in sys.argv:
        sheet(pics, sys.argv[sys.argv.index("--sheet") + 1])
    print(f"{len(pics)} pictures")


if __name__ == "__main__":
    main()
