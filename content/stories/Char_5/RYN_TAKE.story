@music ROMANTIC_ALT
@scene Lake_Day
@cast Ryn
Ryn neutral voice: I'm going to the islands. One summer's worth, not two years; I've beaten them down. Ten weeks.
  | 섬에 갈 거야. 2년 말고 한 철만. 깎았어. 10주.
Me: I thought you might. | 그럴 것 같았어.
Ryn shy: I've never come back to anywhere. I can't find out if I can unless I go. You've got my things.
  | 난 어디로도 돌아가 본 적이 없어. 할 수 있는지 알려면 가 봐야 해. 내 물건은 너한테 있고.

@scene Kitchen_Night
> I sign on for the winter. I water the cactus. Each week a postcard comes with nothing on it but a distance.
  | 나는 겨울 근무를 신청했다. 선인장에 물을 준다. 매주 거리만 달랑 적힌 엽서가 온다.
> 412 miles. 430. 455. Then one says 390, and I take the blue mug down and rinse it.
  | 663킬로미터. 692. 732. 그러다 628이라고 적힌 엽서가 왔고, 나는 파란 머그잔을 내려 헹궜다.

@scene Village_Dusk
> The sheep have gone downhill, and the lake is the colour of a knife. I get to the bus stop just as it starts to snow.
  | 양들은 아래로 내려갔고 호수는 칼날 색이다. 정류장에 닿자마자 눈이 내리기 시작한다.
@sound DOOR
@cast Ryn
Ryn surprised: I didn't say which day. | 며칠에 온다고는 안 했는데.
Me: Snow by five. Ryn by ten past. | 다섯 시에 눈. 5시 10분에 린.
Ryn smile: They've painted the pump. The baker's got a beard. It all went on without me, and it's still here.
  | 펌프를 새로 칠했네. 빵집 아저씨는 수염을 길렀고. 나 없이도 다 흘러갔는데, 그대로 있어.
> She gives me one last postcard, by hand. It says, “0.”
  | 그녀가 마지막 엽서를 직접 건넨다. “0”이라고 적혀 있다.

@cast
@show Illust_05_TAKE
Ryn voice: So this is coming back. It's much better than arriving. Why does nobody say?
  | 이게 돌아오는 거구나. 도착하는 것보다 훨씬 좋네. 왜 아무도 말 안 해 줬지?
Ryn: I've come for my things. I'd like to leave them exactly where they are.
  | 내 물건 찾으러 왔어. 있던 자리에 그대로 두려고.
