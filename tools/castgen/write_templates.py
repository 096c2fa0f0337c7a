"""Writes the actor templates into content/templates/actors (run from the repository root).

Each template carries the skeletal animation on its rig, a kinematic body (the scripts make it dynamic when a
scene needs it), a collider round the body, the actor class with every clip-name field set, and the child marks
the scripts show: the thought bubble with its question, an alert, sweat, stars, hearts.
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import names  # noqa: E402


def sprite(name, sprite_name, position, order, active=False, scale=None, children=None):
    o = {"name": name, "active": active, "position": position,
         "components": [{"type": "SpriteRenderer", "sprite": sprite_name, "sortingOrder": order}]}
    if scale is not None:
        o["scale"] = scale
    if children:
        o["children"] = children
    return o


def bubble(root, position):
    return sprite("Think", "actors/marks/thought_bubble", position, 20, active=False,
                  children=[sprite("Question", "actors/marks/question", [0.94, 1.1], 21, active=True)])


def marks(top):
    return {
        "Alert": sprite("Alert", "actors/marks/alert", [0.2, top + 0.6], 20),
        "Sweat": sprite("Sweat", "actors/marks/sweat", [-0.7, top - 0.2], 20),
        "Stars": sprite("Stars", "actors/marks/stars", [0, top + 0.1], 20),
        "Hearts": sprite("Hearts", "actors/marks/hearts", [0.6, top + 0.4], 20),
        "Burst": sprite("Burst", "actors/marks/sand_burst", [0, 0], 20),
    }


def actor(name, cls, rig, fields, size, offset, children, extra=None, skin=None, start="idle", scale=0.4, order=5, values=None,
          group=None):
    anim = {"type": "SkeletonAnimation", "rig": rig, "animationName": start, "loop": True}
    if skin:
        anim["initialSkin"] = skin
    c = {"type": cls}
    for f in fields:
        c[f] = (values or {}).get(f, f)
    c.update(extra or {})
    collider = {"type": "BoxCollider2D", "size": size, "offset": offset}
    if group:
        collider["group"] = group
    return {
        "name": name, "scale": scale,
        "components": [anim, {"type": "SkeletonRenderer", "sortingOrder": order},
                       {"type": "Rigidbody2D", "bodyType": "Kinematic", "constraints": "FreezeRotation"},
                       collider, c],
        "children": children,
    }


def tumbo_like(name, skin, header, group=None):
    m = marks(3.6)
    t = actor(name, "Tumbo", "tumbo", names.TUMBO_FIELDS, [1.3, 3.5], [0, 1.75],
              [bubble(name, [0.8, 3.3]), m["Alert"], m["Sweat"], m["Stars"], m["Hearts"], m["Burst"]],
              extra={"think": f"/{name}/Think", "questionThinking": f"/{name}/Think/Question",
                     "rigibody2d": f"/{name}", "collider2d": f"/{name}"}, skin=skin, group=group)
    return header, t


def templates():
    T = {}
    # The two heroes pass through each other (their colliders share a group); everything else stops them.
    T["Tumbo"] = tumbo_like("Tumbo", None, "The hero. Children: 0 thought bubble (its child 0 the question), 1 alert, 2 sweat, 3 stars, 4 hearts, 5 sand burst.",
                            group="heroes")
    for skin, what in (("Black", "the black villain"), ("Purple", "the purple villain"), ("Zombie", "the zombie"), ("Skeleton", "the skeleton")):
        T["Villain_" + skin] = tumbo_like("Villain_" + skin, skin, f"{what[0].upper() + what[1:]}: Tumbo's class and rig in the skin \"{skin}\"; children as Tumbo's.")
    m = marks(3.9)
    T["Wenna"] = ("The heroine; she looks left at a positive x scale. Children: 0 alert, 1 thought bubble (its child 0 the question), 2 hearts, 3 sweat, 4 stars.",
                  actor("Wenna", "Wenna", "wenna", names.WENNA_FIELDS, [1.2, 3.7], [0, 1.85],
                        [m["Alert"], bubble("Wenna", [0.7, 3.6]), m["Hearts"], m["Sweat"], m["Stars"]],
                        extra={"rigibody2d": "/Wenna"}, group="heroes"))
    T["Black"] = ("The black villain as scenes place it: its own class on Tumbo's rig, in the skin \"Black\" from its first frame.",
                  actor("Black", "Black", "tumbo", names.TUMBO_FIELDS[:70], [1.3, 3.5], [0, 1.75],
                        [bubble("Black", [0.8, 3.3]), marks(3.6)["Alert"]], skin="Black"))
    gm = marks(2.6)
    T["Green_Monster"] = ("The green monster. Children: 0 anger mark, 1 stars.",
                          actor("Green_Monster", "Green_Monster", "green_monster", names.GREEN_MONSTER_FIELDS, [2.2, 2.3], [0, 1.3],
                                [sprite("Anger", "actors/marks/anger", [-0.6, 2.6], 20), gm["Stars"]], scale=0.5))
    T["Crocodile"] = ("The crocodile. Child 0: anger mark.",
                      actor("Crocodile", "Crocodile", "crocodile", names.CROCODILE_FIELDS, [3.0, 1.2], [0, 0.7],
                            [sprite("Anger", "actors/marks/anger", [1.4, 1.9], 20)],
                            extra={"rigibody2d": "/Crocodile", "collider2d": "/Crocodile"}, scale=0.5))
    for name, skin, scale in (("Duck", None, 0.5), ("Duckling", "Duckling", 0.3)):
        T[name] = (f"The {'duck' if not skin else 'duck young'}: flies from its first frame. Child 0: alert.",
                   actor(name, "Duck", "duck", names.DUCK_FIELDS, [1.4, 1.5], [0.2, 0.9],
                         [sprite("Alert", "actors/marks/alert", [0.4, 2.0], 20)],
                         extra={"rigibody2d": f"/{name}", "collider2d": f"/{name}"}, skin=skin, start="fly", scale=scale))
    T["Knife"] = ("A thrown knife: it cuts what is tagged \"Day\" and knocks loose a stone it hits.",
                  {"name": "Knife", "scale": 0.5,
                   "components": [{"type": "SpriteRenderer", "sprite": "actors/props/knife", "sortingOrder": 6},
                                  {"type": "Rigidbody2D", "bodyType": "Dynamic"},
                                  {"type": "BoxCollider2D", "size": [0.3, 1.3], "offset": [0, 0.35]}, "Knife"]})
    return T


def main():
    folder = os.path.join("content", "templates", "actors")
    os.makedirs(folder, exist_ok=True)
    for name, (header, t) in templates().items():
        t = dict(t)
        del t["name"]  # the file's name is the template's name
        with open(os.path.join(folder, name + ".json"), "w") as f:
            f.write(f"// {header}\n// Written by tools/castgen/write_templates.py.\n" + json.dumps(t, indent=1) + "\n")
    print(f"{len(templates())} templates")


if __name__ == "__main__":
    main()
