@music PEACE
@scene Room_5
@cast Ryn:plain
Ryn neutral voice: Four minutes, I said. I've been at it since Sunday. It won't shut.
  | 4분이면 된다고 했지. 일요일부터 이러고 있어. 안 닫혀.
> Round the rucksack lie a scarf, a jar of jam, a clockwork sheep, a drawing of a moth and a small cactus.
  | 배낭 둘레에 목도리, 잼 한 병, 태엽 양, 나방 그림, 작은 선인장이 널려 있다.
Ryn cross: I never accepted any of this. It's been accumulating. Like silt.
  | 받은 적도 없는 것들이야. 그냥 쌓였어. 퇴적물처럼.
Me: And that? | 저건?
Ryn shy sweat: That's your shoe. The bog gave it back in July. It's a survey record.
  | 네 신발. 7월에 수렁이 뱉어 냈어. 측량 기록물이야.
Ryn sad: The boat allows twelve kilos. I've tried leaving out each thing in turn, and it's always the wrong one.
  | 배에는 12킬로그램까지야. 하나씩 돌아가며 빼 봤는데, 뭘 빼도 그건 아니더라.
@choice
* give 10: Give her something that weighs nothing: your address | 무게가 없는 것을 준다. 내 주소를
  Ryn shy: I know where you live, I measured it. ...Nobody's given me one before. I was always gone too quickly.
    | 네가 어디 사는지는 알아. 내가 쟀잖아. ...받아 보긴 처음이네. 늘 너무 빨리 떠나서.
* take 10: Take whatever won't fit into your keeping | 안 들어가는 것들을 맡아 준다
  Ryn neutral: Keeping. Not having. So they'd still be mine, and they'd be here. I'd have things somewhere.
    | 맡는 거야. 갖는 게 아니라. 그럼 여전히 내 거고, 여기 있는 거지. 내 물건이 어딘가에 있는 거네.
@end
> In the end we put the overflow in the drawer, just for now. It slides shut as if it had been waiting.
  | 결국 남는 것들은 일단 서랍에 넣었다. 서랍은 기다렸다는 듯 스르르 닫힌다.
Ryn sigh: So that's what they're for. | 서랍이 이런 데 쓰는 거였군.
