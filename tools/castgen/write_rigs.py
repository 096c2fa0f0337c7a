"""Writes the cast's rigs into content/rigs (run from the repository root: python3 tools/castgen/write_rigs.py).

Clip durations: a motion's own length, unless the level scripts wait a telling time after playing that clip
once (a wait that is not a round twentieth of a second is the length the clip was timed to).
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import creature_rigs  # noqa: E402
import humanoid  # noqa: E402
import names  # noqa: E402
from write_art import EYES, MOUTHS  # noqa: E402

# lengths the scenes were timed to (seconds)
TIMED = {"panic": 0.333, "make_bridge": 1.055, "roar": 0.867, "jump_start": 0.367, "jump_middle": 0.76, "jump_end": 0.866,
         "falling5_to_idle": 0.37, "climb": 1.732, "bow_down": 0.467, "kick": 0.467, "panic3": 0.433, "wave_chickendrumstick": 1.467,
         "falling3": 0.666, "take_pickaxe": 0.633, "climb4": 0.433, "eat_chickendrumstick": 0.667, "throw_purple": 0.533,
         "money_direction": 2.033, "take_box2": 0.567, "eat_up": 0.267, "eat_up2": 0.433, "take_saw": 0.45, "throw_knife": 0.6,
         "cheer": 0.467, "take_foot": 0.5, "into_quicksand1": 1.3, "falling9_to_idle": 0.6, "take_umbrella": 1.0}

TUMBO_SKINS = {"Black": "black", "Purple": "purple", "Zombie": "zombie", "Skeleton": "skeleton"}


def unique(*lists):
    out = []
    for l in lists:
        for n in l:
            if n not in out:
                out.append(n)
    return out


def humanoid_rig(folder, wenna, clip_names, skins):
    bones = humanoid.bones(wenna)
    slots = humanoid.slots(wenna)
    default = humanoid.look(folder, wenna, EYES, MOUTHS)
    default.update(humanoid.shared_parts())
    rig_skins = {"default": {"attachments": default}}
    for skin, sub in skins.items():
        rig_skins[skin] = {"attachments": humanoid.look(f"actors/tumbo/{sub}", False, EYES, MOUTHS)}
    motions, clips = humanoid.motions_and_clips(clip_names, TIMED, wenna)
    return {"bones": bones, "slots": slots, "skins": rig_skins, "motions": motions, "clips": clips}


def creature_rig(build, clip_names):
    bones, slots, skins, table = build()
    missing = [n for n in clip_names if n not in table]
    if missing:
        raise ValueError(f"{build.__name__}: no motion for {missing}")
    motions, clips = creature_rigs.clipmap(table, TIMED)
    return {"bones": bones, "slots": slots, "skins": skins, "motions": motions, "clips": clips}


HEADERS = {
    "tumbo": "Tumbo's rig, shared by every actor built on it: the hero (default skin) and the villains in the skins Black, Purple, Zombie and Skeleton.",
    "wenna": "Wenna's rig: drawn facing right and mirrored at the root, so she looks left at a positive x scale.",
    "green_monster": "The green monster: a big blob on short legs, with a tongue that stretches out of its jaw.",
    "crocodile": "The crocodile: head and jaw snap, tail sways, fire from the mouth.",
    "duck": "The duck, and in the skin Duckling its yellow young.",
    "wheel": "The spin wheel's rim with its chasing lights.",
}


def write(name, rig):
    path = os.path.join("content", "rigs", name + ".json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    text = json.dumps(rig, indent=1, separators=(",", ": "))
    with open(path, "w") as f:
        f.write("// " + HEADERS[name] + "\n// Written by tools/castgen/write_rigs.py; change the generator, not this file.\n" + text + "\n")
    print(f"{path}: {len(rig['motions'])} motions, {len(rig['clips'])} clips")


def main():
    write("tumbo", humanoid_rig("actors/tumbo/hero", False, unique(names.TUMBO_FIELDS, names.TUMBO_LITERALS), TUMBO_SKINS))
    write("wenna", humanoid_rig("actors/wenna", True, unique(names.WENNA_FIELDS, names.WENNA_LITERALS), {}))
    write("green_monster", creature_rig(creature_rigs.monster, names.GREEN_MONSTER_FIELDS))
    write("crocodile", creature_rig(creature_rigs.crocodile, names.CROCODILE_FIELDS))
    write("duck", creature_rig(creature_rigs.duck, unique(names.DUCK_FIELDS, names.DUCK_LITERALS)))
    write("wheel", creature_rig(creature_rigs.wheel, names.WHEEL_LITERALS))


if __name__ == "__main__":
    main()
