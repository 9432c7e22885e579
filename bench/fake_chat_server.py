"""A stand-in chat-completions service on this machine, for playing the chat scene in the real window without a
real service or key. Listens on 127.0.0.1 only and answers POST /v1/chat/completions: the first exchange of a case
(one "system" message) gets a narration and the case's JSON block, a question gets a long in-character answer (so
the conversation wraps and scrolls), an accusation gets a verdict. Cyrillic in the prompt makes it answer in Russian,
"español" in Spanish.
Usage: python3 bench/fake_chat_server.py PORTFILE   (writes the port it listens on to PORTFILE; stop it with a signal)."""
import json
import sys
from http.server import BaseHTTPRequestHandler, HTTPServer

CASES = {
    "en": {
        "narration": "Rain lashes the lantern room of the Greywater light. At dawn the relief boat finds the old keeper "
                     "at the foot of the spiral stairs, his logbook open on the desk above, the last page torn out.",
        "story": "The keeper of the Greywater light lies dead at the foot of the spiral stairs; the last page of his log is missing.",
        "motive": "The keeper had found out who was selling the island's salvage rights behind his back.",
        "truth": "Mara Voss pushed him after he confronted her; she tore out the page that named her buyer, but the carbon copy survived.",
        "suspects": [("Mara Voss", "female", "41", "grey", "relief keeper"),
                     ("Ivo Brandt", "male", "58", "red", "supply-boat skipper"),
                     ("Lena Ward", "female", "26", "blonde", "visiting bird-watcher"),
                     ("Tom Hale", "male", "34", "black", "the keeper's estranged son")],
        "answer": "{name} looks out at the grey water before answering. \"I was on the gallery when the lamp stuttered, "
                  "a little after two. I went down to the engine room to check the generator, because that is what you do "
                  "on a night like that, and I came back up the outside stairs. I heard nothing over the wind. Nothing at all. "
                  "If you want to know who had a reason to be angry with him, ask about the salvage papers. He kept them in the "
                  "tin box under his bunk, and the box is gone.\"",
        "asides": ["{name} takes a long time to answer.", "{name} sighs: \"I told you already.\"", "{name} will not meet your eyes."],
        "verdict": "You are right. {name} pushed the keeper after he confronted them about the salvage rights. The torn page "
                   "named the buyer; its carbon copy was in the tin box. The case is closed.",
    },
    "ru": {
        "narration": "Дождь хлещет по фонарному залу маяка Серая Вода. На рассвете сменная лодка находит старого смотрителя "
                     "у подножия винтовой лестницы; его вахтенный журнал раскрыт на столе наверху, последняя страница вырвана.",
        "story": "Смотритель маяка Серая Вода лежит мёртвым у подножия винтовой лестницы; последней страницы журнала нет.",
        "motive": "Смотритель узнал, кто за его спиной продаёт права на подъём затонувшего груза.",
        "truth": "Мара Восс столкнула его после ссоры; она вырвала страницу с именем покупателя, но копия под копиркой уцелела.",
        "suspects": [("Мара Восс", "женщина", "41", "седые", "сменный смотритель"),
                     ("Иво Брандт", "мужчина", "58", "рыжие", "шкипер судна снабжения"),
                     ("Лена Уорд", "женщина", "26", "светлые", "приезжая орнитолог"),
                     ("Том Хейл", "мужчина", "34", "чёрные", "сын смотрителя, с которым тот не общался")],
        "answer": "{name} смотрит на серую воду, прежде чем ответить. «Я был на галерее, когда лампа замигала, чуть позже двух. "
                  "Я спустился в машинное отделение проверить генератор — в такую ночь так положено — и поднялся обратно по "
                  "наружной лестнице. Из-за ветра я ничего не слышал. Совсем ничего. Если хотите знать, у кого была причина на "
                  "него злиться, спросите про бумаги на груз. Он держал их в жестяной коробке под койкой, а коробка пропала.»",
        "asides": ["{name} долго молчит.", "{name} вздыхает: «Я уже говорил(а)».", "{name} отводит глаза."],
        "verdict": "Вы правы. {name} столкнул(а) смотрителя после ссоры из-за прав на груз. Вырванная страница называла "
                   "покупателя; её копия лежала в жестяной коробке. Дело закрыто.",
    },
    "es": {
        "narration": "La lluvia azota la sala de la linterna del faro de Aguagrís. Al amanecer, la lancha de relevo encuentra al "
                     "viejo farero al pie de la escalera de caracol, con su bitácora abierta sobre el escritorio y la última página arrancada.",
        "story": "El farero de Aguagrís yace muerto al pie de la escalera de caracol; falta la última página de su bitácora.",
        "motive": "El farero había descubierto quién vendía a sus espaldas los derechos de salvamento de la isla.",
        "truth": "Mara Voss lo empujó cuando él se lo echó en cara; arrancó la página que nombraba al comprador, pero la copia en papel carbón sobrevivió.",
        "suspects": [("Mara Voss", "mujer", "41", "canoso", "farera de relevo"),
                     ("Ivo Brandt", "hombre", "58", "pelirrojo", "patrón del barco de suministros"),
                     ("Lena Ward", "mujer", "26", "rubio", "ornitóloga de visita"),
                     ("Tom Hale", "hombre", "34", "negro", "hijo distanciado del farero")],
        "answer": "{name} mira el agua gris antes de contestar. «Estaba en la galería cuando la lámpara parpadeó, poco después "
                  "de las dos. Bajé a la sala de máquinas a revisar el generador, porque eso es lo que se hace en una noche así, "
                  "y volví a subir por la escalera exterior. Con el viento no oí nada. Absolutamente nada. Si quiere saber quién "
                  "tenía motivos para estar enfadado con él, pregunte por los documentos del salvamento. Los guardaba en la caja "
                  "de hojalata debajo de su litera, y la caja ha desaparecido.»",
        "asides": ["{name} tarda mucho en contestar.", "{name} suspira: «Ya se lo he dicho».", "{name} no le mira a los ojos."],
        "verdict": "Tiene razón. {name} empujó al farero cuando él le pidió cuentas por los derechos de salvamento. La página "
                   "arrancada nombraba al comprador; su copia en papel carbón estaba en la caja de hojalata. El caso está cerrado.",
    },
}


def reply_for(messages):
    prompt = messages[0]["content"] if messages else ""
    lang = "ru" if any("\u0400" <= ch <= "\u04ff" for ch in prompt) else "es" if "español" in prompt else "en"
    case = CASES[lang]
    if len(messages) == 1:
        block = {"Story": case["story"], "Murderer": case["suspects"][0][0], "Motive": case["motive"],
                 "DetailDescription": case["truth"],
                 "Suspects": [dict(zip(("Name", "Sex", "Age", "HairColor", "Relationship"), s)) for s in case["suspects"]]}
        return case["narration"] + "\n" + json.dumps(block, ensure_ascii=False)
    last = messages[-1]["content"]
    if last.startswith("ACCUSE "):
        return case["verdict"].format(name=last[len("ACCUSE "):])
    name = next((s[0] for s in case["suspects"] if last.startswith(s[0] + " ")), "The suspect")
    asked = sum(1 for m in messages if m["role"] == "user" and m["content"].startswith(name + " "))
    return case["asides"][(asked - 1) % len(case["asides"])].format(name=name) + " " + case["answer"].format(name=name)


class Handler(BaseHTTPRequestHandler):
    def do_POST(self):  # noqa: N802 (the base class's name)
        if self.path.rstrip("/") != "/v1/chat/completions":
            self.send_error(404)
            return
        body = json.loads(self.rfile.read(int(self.headers.get("Content-Length", "0"))) or b"{}")
        if "Is my API working?" in json.dumps(body):
            answer = {"choices": [{"message": {"role": "assistant", "content": "Yes."}}],
                      "usage": {"prompt_tokens": 5, "completion_tokens": 1, "total_tokens": 6}}
        else:
            answer = {"choices": [{"message": {"role": "assistant", "content": reply_for(body.get("messages", []))}}]}
        data = json.dumps(answer, ensure_ascii=False).encode("utf-8")
        self.send_response(200)
        self.send_header("Content-Type", "application/json; charset=utf-8")
        self.send_header("Content-Length", str(len(data)))
        self.end_headers()
        self.wfile.write(data)

    def log_message(self, *args):
        pass


def main():
    server = HTTPServer(("127.0.0.1", 0), Handler)
    with open(sys.argv[1], "w", encoding="utf-8") as f:
        f.write(str(server.server_address[1]))
    server.serve_forever()


if __name__ == "__main__":
    main()
