@music ROMANTIC_ALT
@scene Glasshouse_Day
@sound STEPS
> On festival morning someone runs down the corridor in her best shoes and drags me out by the sleeve.
  | 축제 날 아침, 누군가 제일 좋은 구두를 신고 복도를 달려와 내 소매를 잡아끈다.
@cast Omra:festive
Omra joy voice: Don't talk, don't breathe, just look! | 말하지 말고, 숨도 쉬지 말고, 그냥 봐요!
@sound CHIME
> Out of the mud and heather stands one green stalk. On top is a white flower, no bigger than a thumbnail.
  | 진흙과 헤더 사이로 초록 꽃대가 하나 솟았다. 그 끝에 엄지손톱만 한 흰 꽃이 달려 있다.
Omra laugh: Eleven years, and it's tiny! It smells of turnips! Isn't she wonderful?
  | 11년을 기다렸는데 요만해요! 순무 냄새가 나요! 정말 근사하지 않아요?
Omra serene: She had it in her all along. She only needed something to reach her.
  | 처음부터 품고 있었던 거예요. 뭔가가 와 닿기만 하면 됐던 거죠.
Omra shy: You kept reaching, {0}. A hand, a coat, all that soup. I was so rude about it, and you kept on.
  | 당신은 계속 와 닿았어요, {0} 씨. 손으로, 외투로, 그 많은 수프로. 제가 그렇게 밀어냈는데도요.
Omra neutral: So here is what I wanted to ask. It isn't for the plants. They have a rota now.
  | 그래서 부탁이 있어요. 식물 때문이 아니에요. 걔들은 이제 당번표가 있으니까.
Omra shy heart: Would you stay another season? I could manage without you. I just don't want to.
  | 한 계절 더 있어 줄래요? 당신 없이도 해낼 수는 있어요. 그러기 싫을 뿐이에요.
Me: Somebody has to keep the mint in check. | 민트를 말릴 사람은 있어야죠.

@cast
@show Illust_02_GIVE Tilt 3
Omra voice: Then hold out your hand. It's the other key to the glasshouse. I've taken the price tag off.
  | 그럼 손 내밀어 봐요. 온실의 나머지 열쇠예요. 가격표는 뗐어요.
> That night I look in her notebook. Under my name, “cause unknown” has been crossed out.
  | 그날 밤 그녀의 수첩을 펼쳐 보았다. 내 이름 아래 “원인 불명”에 줄이 그어져 있었다.
> Beside it she has written, “Mutual.” | 그 옆에는 이렇게 적혀 있었다. “공생.”
