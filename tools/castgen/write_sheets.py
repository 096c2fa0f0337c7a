"""Writes the cast's look sheets (scenes under tests/Game.Tests/Fixtures/cast) and, with --render, shoots them.

Each actor sheet stands the actor in five clips (rows), facing right in the left column and left in the right
one; the skins sheet shows Tumbo's rig in every skin. Render: tools/castgen/sheets.sh OUTDIR
"""
import json
import os

FIX = os.path.join("tests", "Game.Tests", "Fixtures", "cast", "scenes")

# actor template, scale, the five clips (idle, walk, panic, think, cheer or what stands for them), the sign of x
# scale that faces right
SHEETS = {
    "Tumbo": ("actors/Tumbo", 0.4, ["idle", "move_normal", "panic2", "thinking", "cheer"], 1),
    "Wenna": ("actors/Wenna", 0.4, ["idle", "move_normal", "panic2", "thinking", "cheer"], -1),
    "Black": ("actors/Black", 0.4, ["idle", "move_normal", "panic2", "thinking", "cheer"], 1),
    "Green_Monster": ("actors/Green_Monster", 0.42, ["idle", "move", "idle5", "idle2", "roar"], 1),
    "Crocodile": ("actors/Crocodile", 0.3, ["idle", "attack", "panic1", "eat_up", "wheeze_fire"], 1),
    "Duck": ("actors/Duck", 0.55, ["idle1", "move", "falling1", "idle2", "fly"], 1),
}


def camera():
    return {"name": "Camera", "position": [0, 0, -10], "components": [{"type": "Camera", "backgroundColor": "#BFE8FF"}, "CastSheet"]}


def sheet(template, scale, clips, right):
    objs = [camera()]
    for row, clip in enumerate(clips):
        y = 3.4 - row * 1.9
        for col, face in enumerate((right, -right)):
            objs.append({"instance": template, "name": f"{clip} {'right' if col == 0 else 'left'}",
                         "position": [-1.4 + col * 2.8, y], "scale": [face * scale, scale]})
    return {"objects": objs}


def skins():
    objs = [camera()]
    looks = ["Tumbo", "Villain_Black", "Villain_Purple", "Villain_Zombie", "Villain_Skeleton", "Black"]
    for i, look in enumerate(looks):
        x, y = -1.4 + (i % 2) * 2.8, 2.6 - (i // 2) * 3.0
        objs.append({"instance": "actors/" + look, "position": [x, y - 1.0], "scale": [0.55, 0.55]})
    objs.append({"instance": "actors/Duckling", "position": [0, -4.6], "scale": [0.4, 0.4]})
    return {"objects": objs}


def main():
    os.makedirs(FIX, exist_ok=True)
    names = []
    for name, (template, scale, clips, right) in SHEETS.items():
        s = sheet(template, scale, clips, right)
        header = f"// {name} in {', '.join(clips)} (rows), facing right (left column) and left (right column)."
        write(f"Cast_{name}", header, s, clips)
        names.append(f"Cast_{name}")
    write("Cast_Skins", "// Tumbo's rig in every look: the hero, the Black, Purple, Zombie and Skeleton villains, the Black class; a duckling.", skins(), None)
    names.append("Cast_Skins")
    with open(os.path.join(FIX, "buildlist.json"), "w") as f:
        json.dump(names, f, indent=1)
        f.write("\n")


def write(name, header, scene, clips):
    with open(os.path.join(FIX, name + ".json"), "w") as f:
        f.write(header + "\n// Written by tools/castgen/write_sheets.py; shot by tools/castgen/sheets.sh.\n")
        f.write(json.dumps(scene, indent=1) + "\n")


if __name__ == "__main__":
    main()
